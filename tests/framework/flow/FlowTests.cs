/*
 * Covers two ways of holding up the game's flow: counted processes that stay until released, and
 * triggers awaited one after another. Process tests count announcements or let time run past a
 * prediction; the trigger test steps single frames to see what has started.
 */
namespace Sorting.Tests;

public sealed class FlowTests : FrameworkTest
{
    private readonly ProcessesVariable _processes = new();

    /// <summary>
    /// Every add is announced once whatever its amount, and so is a removal of 0. In the second row
    /// the third removal finds nothing left and is silent, giving 2 + 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 1 }, true, 3)]
    [InlineData(new[] { 1, 1 }, new[] { 1, 1, 1 }, false, 4)]
    [InlineData(new[] { 3 }, new[] { 1, 0, 1 }, true, 4)]
    [InlineData(new[] { 3, 1, 1 }, new[] { int.MaxValue }, false, 4)]
    public void A_process_is_held_until_every_unit_is_released(int[] added, int[] removed, bool held, int announcements)
    {
        int announced = 0;
        _processes.Subscribe(() => announced++);
        Array.ForEach(added, amount => _processes.AddProcess("revive", amount));
        Array.ForEach(removed, amount => _processes.RemoveProcess("revive", amount));
        Assert.Equal((held, announcements), (!_processes.IsEmpty, announced));
    }

    [Fact]
    public void Only_a_process_that_outstays_its_prediction_is_reported_and_released()
    {
        _processes.AddProcess("prompt", predictedDuration: 2, hashStr: "first");
        _processes.AddProcess("prompt", hashStr: "second");
        _processes.AddProcess("stuck", predictedDuration: 2);
        _processes.RemoveProcessByHash("prompt", "first");
        // Three seconds outlast both 2-second predictions, but "first" was already released.
        // "second" has no prediction, so it stays and keeps "prompt" listed.
        Host.Run(3);
        Assert.Equal(["prompt"], _processes.Names);
        Assert.Contains("'stuck'", Assert.Single(Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void Triggers_run_a_frame_apart_and_stop_at_the_first_refusal()
    {
        int started = 0;
        IAwaitableTrigger Answering(bool answer)
        {
            var promise = new AsyncBoolPromise();
            // Counts inside the promise, so a trigger that is never asked leaves the count alone.
            promise.Set(() => Task.FromResult(++started > 0 && answer));
            return promise;
        }

        var run = new AwaitableTriggers(Answering(true), Answering(false), Answering(true)).CheckTriggers();
        Assert.Equal(1, started);
        NextFrame();
        // The refusal has been given but is acted on a frame later, so the run is still open here.
        Assert.Equal((2, false), (started, run.IsCompleted));
        NextFrame();
        Assert.True(run is { IsCompleted: true, Result: false });
        Assert.Equal(2, started);
    }
}
