namespace Sorting.Board;

/// <summary>Names the level at which something that is still locked opens.</summary>
public sealed class UnlockLevelTag : Tag
{
    public UnlockLevelTag() => Caption.OnLanguage(Write);

    /// <summary>Counted from 1.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            Write();
        }
    }

    private void Write() => Caption.Text = $"{Localization.Text("level_abbreviation")} {Level}";
}
