using System.CommandLine;

return new RootCommand("TwinTales: a spot-the-difference journey in 220 levels.").Parse(args).Invoke();
