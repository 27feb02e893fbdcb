using System.CommandLine;
using Sorting.Tools;

var root = new RootCommand("Builds levels, takes screenshots, plays and measures Quorvel Sorting.")
{
    LevelsCommand.Create(),
    ShotsCommand.Create(),
    AutoplayCommand.Create(),
    MonkeyCommand.Create(),
    CrashesCommand.Create(),
    BenchCommand.Create(),
    StartBenchmark.CreateProbe(),
    SoakCommand.Create(),
};

return root.Parse(args).Invoke();
