using System.CommandLine;

var root = new RootCommand("Makes Quayside's content: levels, sounds and pictures.");
return root.Parse(args).Invoke();
