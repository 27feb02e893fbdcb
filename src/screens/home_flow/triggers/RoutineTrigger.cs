namespace Sorting.Screens;

/// <summary>A step of the home screen that is written as a routine, and always lets the next one follow.</summary>
public abstract class RoutineTrigger : IAwaitableTrigger
{
    public async Task<bool> CheckTrigger()
    {
        await Wait.For(Routine.Run(Steps()));
        return true;
    }

    public abstract IEnumerator<Wait> Steps();
}
