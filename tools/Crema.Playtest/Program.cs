/*
 * Builds the command line with one subcommand per task, parses the arguments and runs the chosen
 * command, whose result becomes the exit code of the process.
 */
using System.CommandLine;
using Crema.Playtest.Commands;

var root = new RootCommand("Plays, measures and photographs Crema without a player.");
root.Subcommands.Add(TutorialCommand.Create());
root.Subcommands.Add(new GalleryCommand());
root.Subcommands.Add(SoakCommand.Create());
root.Subcommands.Add(CampaignCommand.Create());
root.Subcommands.Add(SaveCommand.Create());
root.Subcommands.Add(SoundsCommand.Create());
root.Subcommands.Add(BenchCommand.Create());
root.Subcommands.Add(BenchCommand.CreateStart());
root.Subcommands.Add(ChaosCommand.Create());
return root.Parse(args).Invoke();
