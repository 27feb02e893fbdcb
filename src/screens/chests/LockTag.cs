namespace Sorting.Screens;

/// <summary>A tag with a padlock, which names what a locked prize waits for.</summary>
public sealed class LockTag : Tag
{
    public LockTag()
    {
        (Name, Padding, Spacing, Caption.MaxWidth) = ("lock", new Insets(Left: 10, Right: 20), 4, 170);
        Insert(1, new Icon(Icons.Lock, 50));
    }
}
