/*
 * Prepares the game before the command line launches it with its options.
 */
using Crema.Content;
using Crema.Desktop;

CremaGame.Prepare();
return CommandLine.Run(args, options => Launcher.Run(options, CremaGame.Start));
