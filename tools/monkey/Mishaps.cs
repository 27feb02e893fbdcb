namespace Sorting.Tools;

/// <summary>What the world does to a running game: to its window, its clock, its connection and its configuration.</summary>
public sealed class Mishaps(HeadlessGame game, RandomSource random, MonkeyWatch watch, Action<string> note)
{
    private const int MostSpoiledRecords = 20;
    private const int MostMinutesToALife = 60;

    private static readonly double[] MinutesOfAJump = [0.1, 1, 25, 90, 9 * 60, 25 * 60, 8 * 24 * 60, 400 * 24 * 60];

    /// <summary>The smallest, the usual shape, a wide and a tall one; all small, because they are drawn in software.</summary>
    private static readonly Viewport[] Windows = [new(225, 400), new(306, 544), new(900, 400), new(240, 900)];

    private readonly Queue<string> _spoiled = [];
    private Viewport? _window;

    public TimeSpan AWhile => TimeSpan.FromMinutes(random.Pick(MinutesOfAJump) * random.Range(0.5f, 1));

    public void LoseFocus()
    {
        game.SetPaused(true);
        if (random.Chance(0.3f))
            JumpClock();
        game.Host.Step();
        game.SetPaused(false);
    }

    public void JumpClock()
    {
        var jump = random.Chance(0.65f) ? AWhile : -AWhile;
        note($"the clock jumps by {jump}");
        game.Clock.Advance(jump);
    }

    public void ChangeConnection() => game.Services.Connectivity.SetConnected(random.Chance(0.6f));

    /// <summary>The longest frame that the window lets through.</summary>
    public void Stall() => game.Host.Step(Desktop.FramePacer.LongestStepSeconds);

    public void Resize()
    {
        var (width, height) = random.Pick(Windows);
        _window = new Viewport(width + random.Range(0, 40), height + random.Range(0, 40));
        Draw();
    }

    public void Draw()
    {
        if (_window is var (width, height))
            game.Host.Render(width, height).Dispose();
    }

    public void SpoilARecord()
    {
        if (_spoiled.Count == MostSpoiledRecords)
            Mend(_spoiled.Dequeue());

        var (key, json, change) = RecordSpoiler.Spoil(random);
        note(change);
        _spoiled.Enqueue(key);
        watch.ExpectsComplaints = true;
        game.Fetch(key, json);
    }

    /// <summary>A record may rightly say that lives never come back by themselves, and the way to play spends nothing.</summary>
    public void LetLivesComeBack()
    {
        if (game.Economy.Lives.Config.cooldown_minutes is < 0 or > MostMinutesToALife)
            Mend("lives_refill");
    }

    private void Mend(string key)
    {
        note($"{key} is mended");
        game.Fetch(key, ShippedRecord.Of(key).ToJsonString());
    }
}
