using Velmoor.Desktop;
using Velmoor.Desktop.Game;

JitProfile.Start(args);
return CommandLine.Build().Parse(args, CommandLine.Parsing).Invoke();
