using Velmoor.Desktop;

return CommandLine.Build().Parse(args).Invoke();
