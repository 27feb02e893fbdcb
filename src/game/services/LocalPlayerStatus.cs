namespace Sorting.Game;

/// <summary>The player-status service of a game that is played alone: it logs milestones and restricts nobody.</summary>
public sealed class LocalPlayerStatus
{
    public LocalPlayerStatus() => CommandHandlers.Join(
        Handler.Do<string>(TessaryCommands.FireMilestone, name => TessaryLogger.Log($"Milestone {name}.")),
        Handler.Answer(TessaryCommands.GetStatus, () => Status));

    public UserStatus_Tessary Status { get; set; } = UserStatus_Tessary.Tessary;
}
