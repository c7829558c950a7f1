using System.CommandLine;

var root = new RootCommand("Plays, measures and photographs Crema without a player.");
root.Add(Crema.Playtest.SoakCommand.Create());
return root.Parse(args).Invoke();
