/*
 * Checks routines, awaited tasks, tweens and sequences on a headless host, whose simulated seconds
 * the tests advance with Step or Run. xUnit builds a new instance for each test, so each has a
 * fresh host, a node already under the root and an empty log. Callbacks write to the log, and
 * comparing it in order shows both what ran and in which sequence.
 */
namespace Sorting.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node = new();
    private readonly List<string> _log = [];

    public FrameLoopTests() => _host.Root.Add(_node);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_periodic_call_does_not_drift_with_uneven_frames()
    {
        int calls = 0;
        Routine.Every(1, () => calls++);
        for (int frame = 0; frame < 1000; frame++)
            _host.Step(0.0701f);
        // 1000 frames of 0.0701 s make 70.1 s, hence 70 calls. Counting each second afresh from
        // the frame that made the last call would take 15 frames, or 1.0515 s, a call and give
        // only 66.
        Assert.Equal(70, calls);
    }

    [Fact]
    public void A_callback_that_throws_ends_alone_and_fails_the_run()
    {
        var broken = Routine.Every(0.01f, () => throw new InvalidOperationException("broken"));
        Routine.NextFrame(() => _log.Add("sound"));

        Assert.Throws<InvalidOperationException>(() => _host.Step());
        _host.Run(1);

        Assert.False(broken.IsRunning);
        Assert.Equal(["sound"], _log);
    }

    [Fact]
    public void An_awaiting_task_resumes_on_the_frame_loop_and_its_failure_is_reported()
    {
        var gate = new TaskCompletionSource();
        int thread = Environment.CurrentManagedThreadId;
        Work().Forget();
        _host.Run(1);
        // The half second has passed by now, so the work is waiting on the gate. Opening it from
        // another thread would carry the work on there unless the await returns to the loop. Join
        // ensures the gate is open before the loop runs again.
        var opener = new Thread(gate.SetResult);
        opener.Start();
        opener.Join();

        Assert.Equal("on the loop", Assert.Throws<InvalidOperationException>(() => _host.Run(0.1f)).Message);

        async Task Work()
        {
            await Wait.Seconds(0.5f);
            await gate.Task;
            throw new InvalidOperationException(Environment.CurrentManagedThreadId == thread ? "on the loop" : "elsewhere");
        }
    }

    [Fact]
    public void Stopped_game_time_moves_only_what_ignores_it_and_the_pause_moves_nothing()
    {
        _host.Root.Add(new Node { IgnoresTimeStop = true }.Out(out var ad));
        _node.After(1, () => _log.Add("game"));
        ad.After(1, () => _log.Add("ad"));

        _host.Engine.SetPaused(true);
        _host.Run(2);
        _host.Engine.SetPaused(false);
        Assert.Empty(_log);

        using (_host.Engine.StopGameTime())
            _host.Run(2);
        Assert.Equal(["ad"], _log);
        // Neither the paused nor the stopped seconds may count for the node, so its call still
        // needs this whole second.
        _host.Run(1);
        Assert.Equal(["ad", "game"], _log);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.7f)]
    [InlineData(100)]
    public void A_looped_sequence_makes_every_call_in_order_however_long_the_frames(float frame)
    {
        // One pass lasts 1 s: a at 0, b at 0.25 although it is added last, c at 1. A frame of 100
        // s covers both passes in one step and must still keep that order. X ends at 15 because
        // the second pass moves to 10 again before adding 5.
        var sequence = _node.Sequence()
            .AppendCallback(() => _log.Add("a"))
            .Append(_node.MoveXTo(10, 0.5f))
            .Append(_node.MoveBy(new Vector2(5, 0), 0.5f).OnComplete(() => _log.Add("c")))
            .InsertCallback(0.25f, () => _log.Add("b"))
            .Loops(2)
            .OnComplete(() => _log.Add("done"));
        while (sequence.IsRunning)
            _host.Step(frame);

        Assert.Equal("a b c a b c done", string.Join(' ', _log));
        Assert.Equal(15, _node.X);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_a_yoyo_comes_back_to_it()
    {
        _node.MoveXTo(100, 1).Ease(Ease.Linear).Delay(1).Loops(2, yoyo: true);
        // Set during the delay, so the tween must start from 50 and be halfway to 100, at 75,
        // after 1.5 s. A start of 0, read on creation, would give 50 there. The delay and both
        // loops end at 3 s, before the last check at 3.5 s.
        _node.X = 50;
        _host.Run(1.5f);
        Assert.Equal(75, _node.X, 0.01f);
        _host.Run(2);
        Assert.Equal(50, _node.X);
    }

    [Fact]
    public void Punches_that_overlap_or_are_killed_leave_the_node_as_it_was()
    {
        for (int i = 0; i < 5; i++)
        {
            _node.PunchScale(0.3f, 0.5f);
            _node.ShakePosition(0.5f, new Vector2(20));
            _host.Run(0.1f);
        }

        // Shows that a punch is still under way, without which the check after the kill would
        // prove little.
        Assert.NotEqual(Vector2.One, _node.Scale);
        _node.KillTweens();
        Assert.Equal((Vector2.One, Vector2.Zero), (_node.Scale, _node.Position));
    }

    [Fact]
    public void A_punch_over_an_endless_shake_of_the_same_value_leaves_no_offset()
    {
        var shake = _node.ShakePosition(0.5f, new Vector2(20)).Loops(Tween.Forever);
        _host.Run(0.1f);
        // Starts while the shake holds the node off its place. If the punch took that shaken
        // position as the one to return to, an offset would remain after both have ended.
        _node.PunchPosition(new Vector2(0, 30), 0.2f);
        _host.Run(0.1f);
        shake.Kill();
        _host.Run(1);

        Assert.Equal(Vector2.Zero, _node.Position);
    }

    [Fact]
    public void Every_ease_is_continuous_from_start_to_end()
    {
        // Samples 0.001 apart may differ by at most 0.05, so a jump fails while a steep curve
        // passes.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f));
    }
}
