/*
 * Checks the order in which a sequence runner starts steps, finishes them and raises its two
 * events. Steps and events write to one shared log, and the host moves time on, so each expected
 * string is a whole timeline.
 */
namespace Sorting.Tests;

public sealed class TimingSequenceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TimingSequenceRunner _runner = new();
    private readonly List<string> _log = [];

    public TimingSequenceTests()
    {
        _runner.Completed += () => _log.Add("completed");
        _runner.Canceled += () => _log.Add("canceled");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Missing_steps_take_no_time_and_an_idle_runner_cannot_be_stopped()
    {
        _runner.Load(new TimingSequenceDefinition([null, () => null]));
        // No host frame runs in this test, so "completed" has to be logged before the call
        // returns.
        _runner.RunOrRestart();
        _runner.Stop(kill: true);
        Assert.Equal(["completed"], _log);
    }

    [Theory]
    [InlineData("nothing", "a /a b /b completed")]
    [InlineData("kill", "a canceled /a")]
    [InlineData("stop", "a canceled /a canceled")]
    [InlineData("load", "a /a c /c completed")]
    [InlineData("load restart", "a canceled c /a /c completed")]
    [InlineData("stop load restart", "a canceled c /a /c completed")]
    public void The_step_under_way_always_finishes(string interruptions, string expected)
    {
        _runner.Load(new TimingSequenceDefinition([() => Step("a"), () => Step("b")]));
        _runner.RunOrRestart();
        // A step lasts one second, so every interruption falls halfway through "a".
        _host.Run(0.5f);

        if (interruptions.Contains("kill") || interruptions.Contains("stop"))
            _runner.Stop(kill: interruptions == "kill");
        if (interruptions.Contains("load"))
            _runner.Load(new TimingSequenceDefinition([() => Step("c")]));
        // With "load restart", "c" starts at 0.5 s while "a" runs on to 1 s, hence "c /a /c".
        if (interruptions.Contains("restart"))
            _runner.RunOrRestart();
        _host.Run(3);

        Assert.Equal((expected, false), (string.Join(' ', _log), _runner.IsRunning));
    }

    private IEnumerator<Wait> Step(string name)
    {
        _log.Add(name);
        yield return Wait.Seconds(1);
        _log.Add($"/{name}");
    }
}
