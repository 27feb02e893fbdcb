using System.CommandLine;

var root = new RootCommand("Builds levels, takes screenshots, plays and measures Quorvel Sorting.")
{
};

return root.Parse(args).Invoke();
