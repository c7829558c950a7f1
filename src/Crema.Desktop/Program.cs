using Crema.Content;
using Crema.Desktop;

return CommandLine.Run(args, options => Launcher.Run(options, CremaGame.Start));
