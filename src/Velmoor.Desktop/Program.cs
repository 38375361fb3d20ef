/*
 * Sets up native library loading and the JIT profile before running the command line, whose result
 * is the exit code.
 */
using Engine.Raylib;
using Velmoor.Desktop;
using Velmoor.Desktop.Game;

NativeRaylib.Install(typeof(CommandLine).Assembly, JitProfile.Folder());
JitProfile.Start(args);
return CommandLine.Build().Parse(args, CommandLine.Parsing).Invoke();
