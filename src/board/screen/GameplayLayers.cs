namespace Sorting.Board;

/// <summary>The places on the gameplay screen that other features fill, from the back to the front.</summary>
public sealed class GameplayLayers
{
    private const float BoardTop = (Skin.TopBarHeight + 8) * Art.Units;
    private const float BoardBottom = 322 * Art.Units;

    public Node Wall { get; } = new Node().Stretch();

    /// <summary>The room between the awning and the counter.</summary>
    public Node Board { get; } = new Node().Stretch().With(new CustomSafeAreaBehaviour(SafeAreaSystem.Instance)
    {
        MinimumTopPadding = BoardTop / Stage.Height,
        AdditionalTopPadding = 0,
        MinimumBottomPadding = BoardBottom / Stage.Height,
    });

    public Node TopBar { get; } = new Node().Stretch();

    /// <summary>The strip along the counter's edge, clear of the banner.</summary>
    public Node PowerUpBar { get; } = new Node().Sized(Stage.Width, 166 * Art.Units).Docked(Anchors.Bottom, y: 148 * Art.Units);

    /// <summary>Items in the hand or in the air.</summary>
    public Node Dragging { get; } = new Node().Stretch();

    /// <summary>Bursts, cheers and things that fly to a counter.</summary>
    public Node Effects { get; } = new Node().Stretch();

    /// <summary>Tutorials, and the animations that open a level.</summary>
    public Node Overlay { get; } = new Node().Stretch();
}
