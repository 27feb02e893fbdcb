namespace Sorting.Game;

/// <summary>The way into a level: the home screen's play button and the popup that follows it.</summary>
public sealed class PreLevelFeature
{
    public PreLevelFeature(
        CoreFeature core,
        GameStates states,
        EconomyFeature economy,
        GameplayFeature gameplay,
        PowerUpsFeature powerUps,
        HomeFeature home)
    {
        var level = gameplay.Flow;
        var selection = core.Storage.Add(new IntArrayVariable("selected_pre_level_power_ups"));
        home.Furnish(screen => screen.PlayButton.Add(new UIButton_Play(level.Gameplay, level.Board)));
        states.System.Register(BuildPopup, states.PreLevel);

        UIBehaviour_PreLevel BuildPopup() => new(
            level, powerUps.Buttons, selection, states.MorePowerUps, new UIView_WinStreakPreLevel(economy.WinStreak),
            EventViews.Select(build => build()));
    }

    /// <summary>Builds the views that timed events show on the popup, above its play button.</summary>
    public List<Func<Node>> EventViews { get; } = [];
}
