/*
 * Answers from the files on disk at each query, so one instance can follow a game that is still
 * writing.
 */
using System.Text.Json.Nodes;

namespace Sorting.Tools;

/// <summary>What a game's logs say that it has done, in all its launches.</summary>
public sealed class LogFiles(string folder)
{
    public string? FirstError => Lines(GameLog.FileName).FirstOrDefault(line => line.Contains($"Z {LogSeverity.Error} "));

    public int Launches => Events("loading_end").Count();

    /// <summary>
    /// Max gives null when no win is logged, which becomes 0.
    /// </summary>
    public int HighestLevelWon => Events("level_end")
        .Where(end => (string?)end["level_end_result"] == LevelEnd.Win)
        .Max(end => (int?)end[AnalyticsManager.ProgressionLevel]) ?? 0;

    // The last line may be unfinished.
    private IEnumerable<JsonNode> Events(string name) => Lines(EventLog.FileName)
        .Where(line => line.StartsWith($$"""{"name":"{{name}}",""", StringComparison.Ordinal))
        .Where(line => line.EndsWith("}}", StringComparison.Ordinal))
        .Select(line => JsonNode.Parse(line)?["parameters"])
        .OfType<JsonNode>();

    /// <summary>
    /// The star goes before the dot, so "x.log" is sought as "x*.log" and files with a longer stem
    /// are read too.
    /// </summary>
    private IEnumerable<string> Lines(string fileName) =>
        Directory.GetFiles(folder, fileName.Replace(".", "*.")).SelectMany(File.ReadLines);
}
