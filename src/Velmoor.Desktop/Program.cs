using Velmoor.Desktop;
using Velmoor.Desktop.Game;

JitProfile.Start();
return CommandLine.Build().Parse(args).Invoke();
