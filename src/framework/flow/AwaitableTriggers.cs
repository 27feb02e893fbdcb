namespace Larkspin;

/// <summary>Steps that run one after the other, a frame apart, until one of them says stop.</summary>
public sealed class AwaitableTriggers(params IReadOnlyList<IAwaitableTrigger> triggers)
{
    /// <summary>True when every step ran. Once cancelled, it begins no further step.</summary>
    public async Task<bool> CheckTriggers(CancellationToken cancellation = default)
    {
        foreach (var trigger in triggers)
        {
            bool goOn = await trigger.CheckTrigger();
            await Wait.NextFrame;
            if (!goOn || cancellation.IsCancellationRequested)
                return false;
        }

        return true;
    }
}
