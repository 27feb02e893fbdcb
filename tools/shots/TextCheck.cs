namespace Sorting.Tools;

/// <summary>Finds the lettering on screen that a player would take for a defect.</summary>
public static class TextCheck
{
    /// <summary>In canvas units; smaller lettering cannot be read in a small window.</summary>
    private const float SmallestSize = 27;

    /// <summary>The share of its size by which a label lets its text stick out before it shrinks it.</summary>
    private const float Slack = 0.01f;

    public static IEnumerable<string> Problems(Node root) =>
        from label in root.FindAll<Label>()
        where label is { HasTags: true, Text.Length: > 0, StageAlpha: > 0 } && label.StageBounds.Overlaps(Stage.Bounds)
        let problem = ProblemOf(label)
        where problem is not null
        select $"\"{label.Text.ReplaceLineEndings(" ")}\" {problem}";

    private static string? ProblemOf(Label label)
    {
        if (label.TextSize.X > label.Width + 1 + (Slack * label.Style.Size))
            return "is wider than its place";
        if (label.FittedScale < 1 && label.FittedScale * label.Style.Size < SmallestSize)
            return "has shrunk too far to be read";
        return label.Text.Contains("{0}", StringComparison.Ordinal) ? "shows a placeholder" : null;
    }
}
