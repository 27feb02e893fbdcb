namespace Sorting.Tools;

// What nearly every tool and test looks at. Each belongs to the present launch, so none may be kept across a reopening.
public partial class HeadlessGame
{
    public Engine Engine => Host.Engine;

    public CoreFeature Core => Game.Core;

    public IGameFiles Files => Core.Files;

    public GameStates States => Game.States;

    public ServicesFeature Services => Game.Services;

    public EconomyFeature Economy => Game.Economy;

    public Wallet Wallet => Economy.Wallet;

    public RewardsManager Rewards => Economy.Rewards;

    public GameplayFeature Gameplay => Game.Gameplay;

    public BoardData Board => Gameplay.Board.Data;

    public ProcessesVariable InputBlockers => Game.Shared.Variables.InputBlockers;

    /// <summary>The name of the current screen or popup.</summary>
    public string? Showing => States.System.CurrentState?.Name;

    public bool IsInPlay => Gameplay.States.IsInPlay;
}
