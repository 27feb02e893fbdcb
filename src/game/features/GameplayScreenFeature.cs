/*
 * Puts the match effects and the message bubble on the gameplay layers once, in the constructor,
 * and registers a factory for the gameplay screen. The effects live on layers owned by
 * GameplayFeature, while the timer, the top bar and the idle hints are made inside the factory and
 * so belong to the screen it returns.
 */
using Sorting.Board;
using Sorting.Look;

namespace Sorting.Game;

/// <summary>The gameplay screen with its bars and effects, and the pause popup.</summary>
public sealed class GameplayScreenFeature
{
    private readonly GameplayFeature _gameplay;

    public GameplayScreenFeature(GameStates states, GameplayFeature gameplay)
    {
        _gameplay = gameplay;
        MatchBursts = new UIView_MatchAnimation(gameplay.MatchAnimation);
        gameplay.Layers.Wall.Add(new Image(Backdrops.Wall(Palette.Teal)).Stretch());
        gameplay.Layers.Effects.With(MatchBursts, new UIView_MatchCheer(gameplay.MatchCheer));
        // The bubble exists by now, because property initialisers run before the constructor's
        // body.
        gameplay.Layers.Overlay.Add(MessageBubble);
        states.System.Register(BuildScreen, states.Gameplay);
    }

    public UIView_MatchAnimation MatchBursts { get; }

    public UIView_MessageBubble MessageBubble { get; } = new();

    private UIBehaviour_Gameplay BuildScreen()
    {
        var (states, skin, flights) = (_gameplay.States, _gameplay.Skin, _gameplay.Animations);
        var timer = new UIView_GameTimer(_gameplay.Board, _gameplay.Timers, _gameplay.PowerUps, flights, skin);
        var topBar = new UIView_GameplayTopBar(
            _gameplay.BoardManager, _gameplay.BonusLevel, flights, skin, timer, onPause: states.Pause.Activate);
        return new UIBehaviour_Gameplay(states, _gameplay.Layers, skin, _gameplay.Music, topBar)
            .With(new UIView_IdleHints(_gameplay.IdleHints), new UI_EventOnApplicationFocus(_gameplay.Events.GameplayFocused));
    }
}
