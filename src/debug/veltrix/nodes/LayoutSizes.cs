namespace Veltrix;

/// <summary>What its node asks of a group that controls sizes: so much room, and such a share of what is left.</summary>
public sealed class LayoutSizes(Vector2 preferred, Vector2 flexible) : Component
{
    public Vector2 Preferred => preferred;

    public Vector2 Flexible => flexible;
}
