namespace Sorting.Tools;

/// <summary>Input without a purpose, and without a look at whether the game is ready for it.</summary>
public sealed class Fumbling(HeadlessGame game, RandomSource random)
{
    private HeadlessHost Host => game.Host;

    public void Click() => Host.Click(Somewhere());

    /// <summary>Leaves the pointer down, for whatever comes next.</summary>
    public void Hold()
    {
        Host.Press(Somewhere());
        Host.MoveTo(Somewhere());
    }

    public void Drag() => Host.Drag(Somewhere(), Somewhere(), random.Range(0, 0.3f));

    public void DoubleClick()
    {
        var point = OnSomething();
        Host.Click(point);
        Host.Run(random.Range(0, 0.2f));
        Host.Click(point);
    }

    /// <summary>Two clicks that reach the game in one frame, as they do when it stalls.</summary>
    public void ClickTwiceInAFrame()
    {
        var first = OnSomething();
        foreach (var point in (Vector2[])[first, random.Chance(0.5f) ? first : OnSomething()])
        {
            game.Engine.Input.PostPress(point);
            game.Engine.Input.PostRelease(point);
        }

        Host.Step();
    }

    public void Escape() => Host.PressKey(Key.Back);

    public void PressAnyKey() => Host.PressKey(random.Pick(Enum.GetValues<Key>()));

    public void TurnWheel() => Host.Wheel(Somewhere(), random.Range(-8, 6));

    private Vector2 Somewhere() => random.Chance(0.7f) ? OnSomething() : Anywhere();

    // A window may be wider or taller than the stage.
    private Vector2 Anywhere() => Stage.Bounds.At(new Vector2(random.Range(-0.1f, 1.1f), random.Range(-0.1f, 1.1f)));

    private Vector2 OnSomething()
    {
        var kind = random.Chance(0.3f) ? game.ReachableButtons() : Host.Root.FindAll<Node>().Where(node => node.Touchable);
        return kind.ToList() is { Count: > 0 } targets ? random.Pick(targets).StageBounds.Center : Anywhere();
    }
}
