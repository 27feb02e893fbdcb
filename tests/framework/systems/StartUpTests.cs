/*
 * Checks the order in which the initializer starts systems and how it gets past one that fails or
 * never reports. Scripted systems run a given action when started and count as ready only once
 * marked, so a test decides when each finishes. The order list and the analytics names then show
 * what happened.
 */
namespace Sorting.Tests;

public sealed class StartUpTests : FrameworkTest
{
    private readonly LarkspinAutoInitializer _initializer = new();

    [Fact]
    public void A_system_starts_after_all_it_depends_on_even_if_one_of_them_fails()
    {
        List<string> order = [];
        _initializer._mainInitHandled.Subscribe(() => order.Add("ready"));
        var slow = new Scripted(() => order.Add("slow"));
        var broken = new Scripted(() => throw new InvalidOperationException("broken"));
        _initializer.Add(new Scripted(() => order.Add("lazy")), lazy: true);
        // Added before the systems it needs, and after the lazy one, so the expected order cannot
        // come from the order of adding.
        var dependent = _initializer.Add(new Scripted(() => order.Add("dependent"), slow, broken));
        _initializer.Add(slow);
        _initializer.Add(broken);

        _initializer.Start();
        Host.Run(1);
        // One dependency has thrown and the other has not reported, so the dependent system is
        // still waiting.
        Assert.Equal(["slow"], order);

        slow.MarkInitialized();
        NextFrame();
        dependent.MarkInitialized();
        // Reporting twice must not announce "ready" twice.
        dependent.MarkInitialized();
        Host.Run(10);
        Assert.Equal(["slow", "dependent", "ready", "lazy"], order);
        Assert.Equal(SystemInitializationStatus.Error, broken.InitializationStatus);
        Assert.Equal(["broken"], Errors);
        Assert.Equal(["loading_start", "loading_end"], Analytics.Names);
    }

    [Fact]
    public void The_fail_safe_ends_the_wait_for_a_system_that_never_reports()
    {
        _initializer.Add(new Scripted(() => { }) { ForceInitTime = 6 });
        _initializer.Start();
        // Stops just short of the 6-second limit; the next 0.3 seconds bring the total to 6.2.
        Host.Run(5.9f);
        Assert.False(_initializer.MainSystemsInitialized);

        Host.Run(0.3f);
        Assert.Equal(["loading_start", "loading_progress", "system_force_init", "loading_end"], Analytics.Names);
        Assert.Equal("InProgress", Analytics.Sent("loading_progress")[0]["System_Scripted"]);
        Assert.Equal("Scripted", Analytics.Sent("system_force_init")[0]["system"]);
    }

    /// <summary>
    /// The class name appears in the expected analytics, as "System_Scripted" and "Scripted", so
    /// renaming it breaks those checks.
    /// </summary>
    private sealed class Scripted(Action work, params _LarkspinSystem[] dependencies) : _LarkspinSystem(dependencies)
    {
        public override void Initialize()
        {
            base.Initialize();
            work();
        }
    }
}
