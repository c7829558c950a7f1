using System.CommandLine;

var root = new RootCommand("Plays, measures and photographs Crema without a player.");
return root.Parse(args).Invoke();
