namespace Sorting.Screens;

/// <summary>How a chest's view behaves in the place where it is shown.</summary>
public sealed record ChestViewOptions
{
    public static ChestViewOptions Home { get; } = new() { EnableAnimation = true };

    public static ChestViewOptions Won { get; } =
        new() { ShowPreviousState = true, HideIfLocked = true, HideIfInCooldown = true };

    /// <summary>Begins with the state before the level that was just won.</summary>
    public bool ShowPreviousState { get; init; }

    public bool HideIfLocked { get; init; }

    public bool HideIfInCooldown { get; init; }

    /// <summary>Lets an event's chest grow and shrink when it comes or goes in sight of the player.</summary>
    public bool EnableAnimation { get; init; }
}
