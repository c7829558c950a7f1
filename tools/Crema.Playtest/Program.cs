using System.CommandLine;

var root = new RootCommand("Plays, measures and photographs Crema without a player.");
root.Subcommands.Add(new Crema.Playtest.GalleryCommand());
return root.Parse(args).Invoke();
