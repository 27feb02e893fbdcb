namespace Larkspin;

/// <summary>One step of a flow, which may take any number of frames.</summary>
public interface IAwaitableTrigger
{
    /// <summary>Does the step, and answers whether the next one may follow.</summary>
    Task<bool> CheckTrigger();
}
