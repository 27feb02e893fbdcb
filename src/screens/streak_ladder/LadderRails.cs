namespace Sorting.Screens;

/// <summary>A wooden ladder up the middle of its parent, however tall that grows.</summary>
internal sealed class LadderRails : Node
{
    private const float Footing = 110;

    public LadderRails() => this.Stretch(new Insets(Bottom: Footing));

    /// <summary>Adds the rungs that are missing; the parent's edge hides those that are too many.</summary>
    public void Extend()
    {
        float pitch = LadderArt.Rung.Size.Y;
        while (Children.Count * pitch < Height)
            Add(new Image(LadderArt.Rung).Docked(Anchors.Bottom, y: Children.Count * pitch));
    }
}
