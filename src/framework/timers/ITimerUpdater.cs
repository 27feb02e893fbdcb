namespace Larkspin;

/// <summary>Is updated at each tick of the <see cref="TimeUpdater"/>.</summary>
public interface ITimerUpdater
{
    void Update();
}
