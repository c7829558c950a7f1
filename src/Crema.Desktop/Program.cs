using Crema.Desktop;

return CommandLine.Run(args, Launcher.Run);
