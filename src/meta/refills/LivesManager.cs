/*
 * Adds a stored unlimited window to the inherited refill logic.
 */
namespace Sorting.Meta;

/// <summary>The lives, none of which is lost while unlimited time runs.</summary>
public sealed class LivesManager(EconomyContext context, CurrentLivesVariable lives) : RefillResourceManager(context, lives)
{
    private readonly UnlimitedWindow _unlimited = new(context.Storage, lives.Key);

    public bool IsUnlimited => _unlimited.IsOpen;

    public int GetUnlimitedSeconds() => _unlimited.SecondsLeft;

    public void AddUnlimitedTime(int minutes)
    {
        _unlimited.Extend(minutes);
        // Filling to the maximum also ends the wait for the next life.
        FillUp();
    }

    public override void LoseResource()
    {
        // Skipping the base call leaves count, wait and analytics untouched.
        if (!IsUnlimited)
            base.LoseResource();
    }
}
