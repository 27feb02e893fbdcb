/*
 * Gathers what the popups around a level share, then registers five builders for six states and
 * adds the play button to the home screen. The level context goes to four of the popups, and the
 * streak follow-up links the confirmation to the last chance. Each builder reads the other
 * features through the game object when it runs.
 */
using Sorting.Board;

namespace Sorting.Game;

/// <summary>The way into a level and the ways out of it: the play button, and the popups before and after.</summary>
public sealed class LevelFlowFeature
{
    private readonly SortingGame _game;
    private readonly LevelFlowContext _level;
    private readonly StreakFollowUp _followUp;
    private readonly IntArrayVariable _selection;

    /// <param name="game">Its popups show something of nearly every feature before it.</param>
    public LevelFlowFeature(SortingGame game)
    {
        // States, Gameplay, Economy, Ads, Analytics, Core and Home are read in this constructor
        // and must be set on the game by now. PowerUps, Themes, Chests, Packs, Refills and Shared
        // are read only inside the builders.
        _game = game;
        var (states, gameplay, economy) = (game.States, game.Gameplay, game.Economy);
        _level = new LevelFlowContext(
            gameplay.Manager, gameplay.BoardManager, gameplay.States, states.Manager, economy.Wallet.Gems, game.Ads.Manager,
            game.Analytics.Manager);
        // One instance serves two popups: the confirmation gets all of it, the last chance only
        // its LastChancePopupClosed.
        _followUp = new StreakFollowUp(
            economy.WinStreak, economy.Shields, states.LastChance, states.StreakProtected, states.StreakProtectedInfo);
        _selection = game.Core.Storage.Add(new IntArrayVariable("selected_pre_level_power_ups"));

        game.Home.Furnish(screen => screen.PlayButton.Add(new UIButton_Play(gameplay.Manager, gameplay.BoardManager)));
        states.System.Register(BuildPreLevel, states.PreLevel);
        states.System.Register(BuildWon, states.LevelWon);
        states.System.Register(BuildLost, states.LevelLost);
        // Restarting and giving up after a loss share one builder, so a change to the confirmation
        // shows in both.
        states.System.Register(BuildConfirmation, states.ConfirmRestart, states.ConfirmLost);
        states.System.Register(BuildLastChance, states.LastChance);
    }

    /// <summary>Builds the views that events show on the pre-level popup, above its play button.</summary>
    public List<Func<Node>> PreLevelExtras { get; } = [];

    private EconomyFeature Economy => _game.Economy;

    private GameplayFeature Gameplay => _game.Gameplay;

    /// <summary>
    /// Select is lazy, so the extras are built when the popup enumerates the sequence, and a second
    /// enumeration would build them again. Builders added to the list after this feature's
    /// construction are still included.
    /// </summary>
    private UIBehaviour_PreLevel BuildPreLevel() => new(
        _level,
        _game.PowerUps.Buttons,
        _selection,
        _game.States.MorePowerUps,
        new UIView_WinStreakPreLevel(Economy.WinStreak),
        PreLevelExtras.Select(build => build()));

    private UIBehaviour_LevelWon BuildWon()
    {
        var chapterBar = new UIView_ThemeProgressionBar(_game.Themes.Chapters, _game.Core.PlayerLevel, Gameplay.BoardManager)
        {
            showPreviousStateIfCompleted = true,
        };
        return new UIBehaviour_LevelWon(
            _level,
            new WaitingAtHome(Economy.Rewards, _game.Packs.HotDeals, Economy.WinStreak),
            Gameplay.BonusLevel,
            new WinProgressViews(chapterBar, _game.Chests.WonStarsChest(), _game.Chests.WonButterfliesChest()));
    }

    private UIBehaviour_LevelLost BuildLost()
    {
        var revive = new LevelRevive(_level, Gameplay.Timers, Gameplay.PowerUps, Gameplay.Inputs, _game.Shared.Revive);
        return new UIBehaviour_LevelLost(_level, revive, Gameplay.PowerUps, _game.States.ConfirmLost);
    }

    private UIBehaviour_ConfirmLevelRestart BuildConfirmation() =>
        new(_level, Economy.Lives, Economy.WinStreak, Economy.Shields, _followUp);

    private UIBehaviour_LastChance BuildLastChance() =>
        new(Economy.WinStreak, Economy.Shields, _game.Refills.Till, _followUp.LastChancePopupClosed);
}
