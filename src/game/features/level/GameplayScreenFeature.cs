/*
 * Sets up the gameplay, pause and review states by handing the state system a build method for
 * each. The constructor makes only the views that other features need early: the match effects go
 * into the Effects layer, and the message bubble into the Overlay layer. Each build method reads
 * the gameplay feature when it runs, so it picks up what later features have put there by then.
 * PowerUpsFeature takes both exposed views, and so must be constructed after this class.
 */
namespace Sorting.Game;

/// <summary>The gameplay screen with its bars and effects, and the pause and review popups.</summary>
public sealed class GameplayScreenFeature
{
    /// <summary>The lowest rating that closes the review popup.</summary>
    private const int ReviewPopupStars = 4;

    private readonly GameplayFeature _gameplay;

    public GameplayScreenFeature(GameStates states, ServicesFeature services, AdsFeature ads, GameplayFeature gameplay)
    {
        _gameplay = gameplay;
        MatchBursts = new UIView_MatchAnimation(gameplay.MatchAnimation);
        gameplay.Layers.Effects.With(MatchBursts, new UIView_MatchCheer(gameplay.MatchCheer));
        // The bubble exists already at this point, because property initializers run before the
        // constructor body.
        gameplay.Layers.Overlay.Add(MessageBubble);
        states.System.Register(BuildScreen, states.Gameplay);
        states.System.Register(() => BuildPause(services, ads.Manager), states.Pause);
        states.System.Register(BuildReviews, states.Reviews);
    }

    public UIView_MatchAnimation MatchBursts { get; }

    public UIView_MessageBubble MessageBubble { get; } = new();

    private static UIBehaviour_Reviews BuildReviews() =>
        new(new IntEvent(), new IntVariable("review_popup_stars", ReviewPopupStars));

    private UIBehaviour_Pause BuildPause(ServicesFeature services, AdsManager ads) => new(
        _gameplay.Skin,
        new SettingsSwitches(services.Audio.SoundOn, services.Audio.MusicOn, services.Haptics.HapticsOn),
        new UIButton_RestartGame(_gameplay.Board.Variables, _gameplay.States),
        new UIButton_ReturnToHome(_gameplay.BoardManager, _gameplay.Manager, ads, _gameplay.States),
        new BannerBasedPosition(services.Ads, yPosWhenBannerEnabled: BannerAdView.BannerHeight / 2),
        _gameplay.States.DebugMain);

    private UIBehaviour_Gameplay BuildScreen()
    {
        var (states, skin, flights) = (_gameplay.States, _gameplay.Skin, _gameplay.Animations);
        // The top bar is given this timer rather than making one, so the timer has to be built
        // first.
        var timer = new UIView_GameTimer(_gameplay.Board, _gameplay.Timers, _gameplay.PowerUps, flights, skin);
        // Pausing goes through the state system: the bar calls Activate on the pause state, for
        // which BuildPause supplies the screen.
        var topBar = new UIView_GameplayTopBar(
            _gameplay.BoardManager, _gameplay.BonusLevel, flights, skin, timer, onPause: states.Pause.Activate);
        return new UIBehaviour_Gameplay(states, _gameplay.Layers, skin, _gameplay.Music, topBar)
            .With(new UIView_IdleHints(_gameplay.IdleHints), new UI_EventOnApplicationFocus(_gameplay.Events.GameplayFocused));
    }
}
