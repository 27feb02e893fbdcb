/*
 * Completes the power-ups manager with effects that need the board's view, then builds the bar,
 * its tutorial and the popup for getting more. Last, it hands the two opening animations to the
 * animations manager and places them on the layers. The gameplay, screen and board features must
 * be built first, since their views fix what lies above and beneath.
 */
using Sorting.Board;
using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The power-ups at work: their effects, their bar and popup, and the animations that open a level.</summary>
public sealed class PowerUpsFeature
{
    public PowerUpsFeature(
        GameplayFeature gameplay,
        GameplayScreenFeature screen,
        BoardViewFeature board,
        GameStates states,
        SharedFeature shared,
        Wallet wallet,
        AnalyticsManager analytics,
        AdsManager ads)
    {
        var (powerUps, layers) = (gameplay.PowerUps, gameplay.Layers);
        var animations = new PowerUpsAnimationsManager(board.View, board.Context);
        // The effects need both the manager and the board view, and the view is built after the
        // manager, so they are set here and not passed to its constructor.
        powerUps.Effects = new PowerUpEffects(powerUps, animations, board.View, board.Context);
        // Index 0 puts the animations beneath the tutorial view that BoardViewFeature has already
        // added to this layer.
        layers.Dragging.Insert(0, animations);

        Buttons = new PowerUpButtonContext(powerUps, board.Context, board.View, gameplay.Skin, analytics);
        Bar = new UIView_PowerUps(Buttons);
        layers.PowerUpBar.With(
            Bar,
            new UIView_PowerUpsTutorial(
                Bar.Buttons, screen.MessageBubble, powerUps, gameplay.IdleHints, gameplay.Board, shared.Tutorial));
        states.System.Register(
            () => new UIBehaviour_MorePowerUps(powerUps, wallet.Gems, ads, analytics, states.Manager), states.MorePowerUps);

        AddOpenings(gameplay, board, screen.MatchBursts);
    }

    /// <summary>For the buttons that choose power-ups before a level, too.</summary>
    public PowerUpButtonContext Buttons { get; }

    public UIView_PowerUps Bar { get; }

    private static void AddOpenings(GameplayFeature gameplay, BoardViewFeature board, UIView_MatchAnimation bursts)
    {
        var chosen = new UIAnimation_PreLevelPowerups(gameplay.PowerUps, gameplay.Animations);
        var streakBonus = new UIAnimation_StreakBonus(board.View, board.Context, bursts);
        gameplay.Animations.PreLevelPowerupsAnimationView = chosen;
        gameplay.Animations.StreakBonusAnimationView = streakBonus;
        board.View.EndWithEachBoard(chosen);
        board.View.EndWithEachBoard(streakBonus);
        gameplay.Layers.Board.Add(chosen.Backdrop);
        // The animation is split over two layers: its backdrop joins the board's layer, while the
        // animation itself goes beneath the message bubble already in the overlay.
        gameplay.Layers.Overlay.Insert(0, chosen);

        // Beneath the bursts, which its icons end in.
        gameplay.Layers.Effects.Insert(0, streakBonus);
    }
}
