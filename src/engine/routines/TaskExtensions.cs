namespace Larkspin;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on; its failure is reported, its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Watch(task, Engine.Current);

    // Not async void: a test runner waits for those to end, and this one ends only if frames go on.
    private static async Task Watch(Task task, Engine engine)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            engine.Report(exception);
        }
    }
}
