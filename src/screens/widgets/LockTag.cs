namespace Sorting.Screens;

/// <summary>A tag with a padlock, which names what a locked prize waits for.</summary>
public sealed class LockTag : Tag
{
    private const float ShakeDistance = 20;
    private const float ShakeSeconds = 0.5f;

    public LockTag()
    {
        Name = "lock";
        Padding = new Insets(Left: 10, Right: 20);
        Spacing = 4;
        Caption.MaxWidth = 170;
        Insert(1, new Icon(Icons.Lock, 50));
    }

    /// <summary>Answers a click on what is still locked.</summary>
    public void Shake()
    {
        KillTweens();
        this.PunchPosition(new Vector2(ShakeDistance, 0), ShakeSeconds);
    }
}
