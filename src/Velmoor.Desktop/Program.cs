using Engine.Raylib;
using Velmoor.Desktop;
using Velmoor.Desktop.Game;

NativeRaylib.Install(typeof(CommandLine).Assembly, JitProfile.Folder());
JitProfile.Start(args);
var parsed = CommandLine.Build().Parse(args, CommandLine.Parsing);
// the parser says what is wrong (and shows the help); the code is the one a bad value of ours gives
var code = parsed.Invoke();
return parsed.Errors.Count > 0 ? ExitCodes.BadCommandLine : code;
