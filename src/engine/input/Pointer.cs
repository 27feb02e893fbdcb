namespace Larkspin;

/// <summary>The finger, in stage units.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    /// <summary>The way since the last drag event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>The last press was broken off, as by a loss of focus, rather than let go.</summary>
    public bool WasCancelled { get; internal set; }

    /// <summary>The node that the current or last press hit.</summary>
    public Node? Pressed { get; internal set; }
}
