namespace Sorting.Tools;

/// <summary>A screenshot: its file's name, and what to do with a newly started game to bring it into a telling state.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Stage)
{
    public GameSetup Setup { get; init; } = new();
}
