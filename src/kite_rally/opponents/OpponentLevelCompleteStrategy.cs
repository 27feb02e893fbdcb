namespace KiteRally;

/// <summary>Gives each opponent its configured chance of keeping up with the player.</summary>
public sealed class OpponentLevelCompleteStrategy(KiteRallyVariable_Configurable config) : IOpponentLevelCompleteStrategy
{
    public const string ProgressOnLvlCompleteChance = "progress_on_lvl_complete_chance";

    public bool ShouldProgress(int opponentIndex) =>
        config.Rules.GetBalancing(opponentIndex) is { } pairs
        && Engine.Current.Random.Value <= pairs.GetFloat(ProgressOnLvlCompleteChance);
}
