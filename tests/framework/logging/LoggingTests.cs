/*
 * Checks when log text is built, where exceptions go and how entries from other threads arrive.
 * Messages are passed as functions, and the inherited log collects entries without calling them.
 */
namespace Sorting.Tests;

public sealed class LoggingTests : FrameworkTest
{
    [Fact]
    public void A_text_is_produced_once_and_only_when_a_sink_asks()
    {
        int produced = 0;
        StorageLogger.Log(() => $"text {++produced}", LogSeverity.Warning, "load", "json");
        Assert.Equal(0, produced);
        Assert.Equal("text 1", Log[0].GetMessage());
        // The second reading still says "text 1", so the produced text is kept and not built
        // again.
        Assert.Equal("[STORAGE] [load, json] text 1", Log[0].ToString());
    }

    /// <summary>
    /// The log receives the exception in every row; only the console depends on the threshold. It
    /// is closed when none is set, and at Critical.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(LogSeverity.Error, true)]
    [InlineData(LogSeverity.Critical, false)]
    public void An_exception_reaches_the_console_only_on_an_open_channel(LogSeverity? threshold, bool printed)
    {
        var console = new StringWriter();
        LogUtils.Instance.Console = new ConsoleLogger(TextWriter.Null, console);
        if (threshold is { } level)
            CoreLogger.SetLogLevel(level);

        CoreLogger.Exception(new TimeoutException("late"), LogSeverity.Warning);
        Assert.Equal(printed, console.ToString().StartsWith("[CORE] Exception(TimeoutException)", StringComparison.Ordinal));
        Assert.Equal("late", Assert.Single(Log).GetMessage());
    }

    [Fact]
    public void An_entry_from_another_thread_is_logged_in_the_next_frame()
    {
        Dispatcher.RunOnMain(() => { });
        var worker = new Thread(() => CoreLogger.LogOnMain(() => "from afar"));
        worker.Start();
        // Waiting for the worker to end makes the empty log meaningful: the entry was handed over
        // and is held for the next frame, not merely late.
        worker.Join();
        Assert.Empty(Log);
        NextFrame();
        Assert.Single(Log);
    }
}
