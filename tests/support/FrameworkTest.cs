namespace Sorting.Tests;

/// <summary>A bare engine for tests of the framework, which keeps what is logged and what is sent to analytics.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest()
    {
        LogUtils.Instance.OnLog += Log.Add;
        Facade.Instance.AddSystem(Analytics);
    }

    protected HeadlessHost Host { get; } = new();

    protected List<LogData> Log { get; } = [];

    protected AnalyticsRecorder Analytics { get; } = new();

    protected IEnumerable<string> Errors =>
        Log.Where(entry => entry.Severity >= LogSeverity.Error).Select(entry => entry.GetMessage());

    public void Dispose() => Host.Dispose();

    protected void NextFrame() => Host.Step();
}
