using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Requests to the player-status service, which tells real players from abusers by the milestones they reach.</summary>
public sealed class TessaryCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>Takes the milestone's name.</summary>
    public static readonly TessaryCommands FireMilestone = new();

    /// <summary>Answers a <see cref="UserStatus_Tessary"/>.</summary>
    public static readonly TessaryCommands GetStatus = new();
}

public enum UserStatus_Tessary
{
    Unknown,
    Tessary,
    Restricted,
    Banned,
}
