/*
 * Lets timers run on the test host's clock and compares what their listeners hear with an expected
 * list. Window subscribes both listeners before it sets the window, so _heard holds the shared
 * order of ticks and ends across timers.
 */
namespace Sorting.Tests;

public sealed class TimerTests : FrameworkTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Timers_that_end_together_all_expire_in_that_tick()
    {
        Window("a", seconds: 2);
        Window("b", seconds: 2);
        Assert.Empty(_heard);

        // The run outlasts the two-second windows, so the list also shows that an ended timer
        // ticks no more.
        Host.Run(5);
        Assert.Equal(["a ticks", "b ticks", "a ticks", "a ends", "b ticks", "b ends"], _heard);
    }

    [Fact]
    public void A_handler_may_give_the_last_running_timer_a_new_window()
    {
        var timer = Window("a", seconds: 1);
        // Ends fall at 1, 3 and 5 seconds, since each call opens a window of 2 more; the run of
        // 5.5 stops before the one at 7.
        timer.OnExpired.Subscribe(() => timer.SetStartAndEndTime(0, timer.Now.ToTimestamp() + 2));
        Host.Run(5.5f);
        Assert.Equal(3, _heard.Count(line => line == "a ends"));
    }

    [Fact]
    public void An_offset_moves_the_clock_at_once_and_is_stored_with_the_window()
    {
        var timer = Window("a", seconds: 3599);
        // 60 minutes are 3600 seconds, one more than the window, so the timer ends without the
        // host running and stands 1 second below zero.
        timer.TimeOffset = new TimerOffset(m: 60);
        Assert.Equal(["a ticks", "a ends"], _heard);

        var reloaded = new TimerWithOffsetVariable();
        reloaded.Serialized_Load(timer.Serialized_Save());
        reloaded.Initialize();
        Assert.True(reloaded.Expired);
        Assert.Equal(TimeSpan.FromSeconds(-1), reloaded.GetRemainingTime());
    }

    [Fact]
    public void An_offset_beyond_the_calendar_does_not_crash()
    {
        var timer = Window("a", seconds: 10);
        timer.TimeOffset = new TimerOffset(d: int.MaxValue);
        Assert.True(timer.GetRemainingTime() < TimeSpan.Zero);
    }

    private TimerWithOffsetVariable Window(string name, int seconds)
    {
        var timer = new TimerWithOffsetVariable(name);
        timer.OnUpdate.Subscribe(() => _heard.Add($"{name} ticks"));
        timer.OnExpired.Subscribe(() => _heard.Add($"{name} ends"));
        timer.SetStartAndEndTime(timer.Now.ToTimestamp(), timer.Now.ToTimestamp() + seconds);
        return timer;
    }
}
