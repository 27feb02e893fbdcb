namespace Sorting.Screens;

/// <summary>Last in the list, it tells that the list has run through.</summary>
public sealed class AwaitableTriggersCompletedNotifier(SimpleEvent awaitableTriggersCompletedEvent) : IAwaitableTrigger
{
    public Task<bool> CheckTrigger()
    {
        awaitableTriggersCompletedEvent.Invoke();
        return Task.FromResult(true);
    }
}
