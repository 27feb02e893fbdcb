namespace Larkspin;

/// <summary>Keeps a margin above and below even where the safe area asks for none. Margins are shares of the height.</summary>
public sealed class CustomSafeAreaBehaviour(SafeAreaSystem safeAreaSystem, StringVariable? debugText = null)
    : SafeAreaBehaviour(safeAreaSystem)
{
    private float _maxBottomPadding;

    public float MinimumTopPadding { get; init; } = 0.05f;

    public float AdditionalTopPadding { get; init; } = 0.01f;

    public float MinimumBottomPadding { get; init; } = 0.1f;

    protected override void SetAnchors(Vector2 min, Vector2 max)
    {
        // The bottom never comes down again, or the layout would jump whenever a system bar hid itself.
        _maxBottomPadding = Math.Max(_maxBottomPadding, Math.Max(MinimumBottomPadding, min.Y));
        float top = Math.Min(max.Y, 1 - MinimumTopPadding) - AdditionalTopPadding;
        base.SetAnchors(min.SetY(_maxBottomPadding), max.SetY(top));
        debugText?.Value = FormattableString.Invariant($"Safe Area: ( {_maxBottomPadding:0.00} ; {top:0.00} )");
    }
}
