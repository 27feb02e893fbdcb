/*
 * Completes the power-ups object that the gameplay feature already holds, and places the views
 * that belong to it. The constructor first joins the effects to the board view, then builds the
 * bar with its tutorial, registers the popup for more power-ups, and lastly adds the two opening
 * animations. It writes into objects owned by the gameplay feature, so the order in which children
 * enter those layers matters. PreLevelFeature later reuses Buttons for its own popup.
 */
namespace Sorting.Game;

/// <summary>The power-ups at work: their effects, their bar and popup, and the animations that open a level.</summary>
public sealed class PowerUpsFeature
{
    public PowerUpsFeature(
        GameStates states,
        SharedFeature shared,
        AnalyticsFeature analytics,
        AdsFeature ads,
        EconomyFeature economy,
        GameplayFeature gameplay,
        GameplayScreenFeature gameplayScreen,
        BoardViewFeature boardView)
    {
        var (powerUps, layers) = (gameplay.PowerUps, gameplay.Layers);
        var animations = new PowerUpsAnimationsManager(boardView.View, boardView.Context);
        // Set from outside, since the effects need both the power-ups object itself and the board
        // view, which is a separate feature. Code that uses Effects has to run after this
        // assignment.
        powerUps.Effects = new PowerUpEffects(powerUps, animations, boardView.View, boardView.Context);
        layers.Dragging.Insert(0, animations);

        Buttons = new PowerUpButtonContext(powerUps, boardView.Context, boardView.View, gameplay.Skin, analytics.Manager);
        Bar = new UIView_PowerUps(Buttons);
        // The tutorial points at the bar's own buttons, so Bar must be assigned before this call.
        layers.PowerUpBar.With(
            Bar,
            new UIView_PowerUpsTutorial(
                Bar.PowerUpButtons, gameplayScreen.MessageBubble, powerUps, gameplay.IdleHints, gameplay.Board,
                shared.Tutorial));
        states.System.Register(
            () => new UIBehaviour_MorePowerUps(powerUps, economy.Wallet.Gems, ads.Manager, analytics.Manager, states.Manager),
            states.MorePowerUps);

        AddOpenings(gameplay, boardView, gameplayScreen.MatchBursts);
    }

    /// <summary>For the buttons that choose power-ups before a level, too.</summary>
    public PowerUpButtonContext Buttons { get; }

    public UIView_PowerUps Bar { get; }

    private static void AddOpenings(GameplayFeature gameplay, BoardViewFeature board, UIView_MatchAnimation bursts)
    {
        var chosen = new UIAnimation_PreLevelPowerups(gameplay.PowerUps, gameplay.Animations);
        var streakBonus = new UIAnimation_StreakBonus(board.View, board.Context, bursts);
        // The same two instances go to the animations object, the board view and the layers.
        // Replacing one means replacing it in each of these places.
        gameplay.Animations.PreLevelPowerupsAnimationView = chosen;
        gameplay.Animations.StreakBonusAnimationView = streakBonus;
        board.View.EndWithEachBoard(chosen);
        board.View.EndWithEachBoard(streakBonus);
        gameplay.Layers.Board.Add(chosen.Backdrop);
        // Index 0 puts it ahead of the message bubble, which GameplayScreenFeature has already
        // added to this layer. Its backdrop goes separately into the Board layer.
        gameplay.Layers.Overlay.Insert(0, chosen);

        // Beneath the bursts, which its icons end in.
        gameplay.Layers.Effects.Insert(0, streakBonus);
    }
}
