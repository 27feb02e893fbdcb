namespace Sorting.Board;

/// <summary>Where a level is played: the shop's wall, the shelves between awning and counter, and the bars.</summary>
public sealed class UIBehaviour_Gameplay : UIBehaviour
{
    /// <summary>The counter goes on down behind the banner, so that the screen is whole without one.</summary>
    private const float CounterHeight = (Skin.BottomBarHeight + 130) * Art.Units;

    private readonly LevelStates _states;
    private readonly MusicManager _music;

    public UIBehaviour_Gameplay(LevelStates states, GameplayLayers layers, DifficultySkin skin, MusicManager music, Node topBar)
    {
        (_states, _music) = (states, music);
        content.With(
            layers.Wall,
            layers.Board,
            new Image { Name = "counter", Touchable = true }
                .Sized(Stage.Width, CounterHeight).Docked(Anchors.Bottom).Skinned(skin, "bottom_bar"),
            layers.TopBar.With(topBar),
            layers.PowerUpBar,
            layers.Dragging,
            layers.Effects,
            layers.Overlay);
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        _music.Play(Music.Gameplay);
    }

    protected override void OnBackPressed()
    {
        // An item in the hand is let go first; if that makes a move, the move plays out under the popup.
        Engine.Current.Input.CancelPress();
        _states.Pause.Activate();
    }
}
