namespace Larkspin;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on; its failure is reported, its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        var engine = Engine.Current;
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
