namespace Sorting.Tests;

/// <summary>The whole game as a test plays it.</summary>
public sealed partial class TestGame : HeadlessGame
{
    public TestGame(GameSetup? setup = null) : this(setup ?? new GameSetup(), new AnalyticsRecorder())
    {
    }

    private TestGame(GameSetup setup, AnalyticsRecorder analytics)
        : base(setup with { BeforeLaunch = setup.BeforeLaunch + (_ => Facade.Instance.AddSystem(analytics)) }) =>
        Analytics = analytics;

    /// <summary>What the present launch has sent to analytics.</summary>
    public AnalyticsRecorder Analytics { get; }

    public override TestGame Reopen(TimeSpan after = default) => (TestGame)base.Reopen(after);

    public override TestGame KillAndReopen(TimeSpan after = default) => (TestGame)base.KillAndReopen(after);
}
