namespace Sorting.Screens;

/// <summary>An animation that takes the home screen over for a while.</summary>
public interface IHomeAnimation
{
    bool IsBusy { get; }

    /// <summary>Starts it if it is due.</summary>
    void TryAnimate();
}
