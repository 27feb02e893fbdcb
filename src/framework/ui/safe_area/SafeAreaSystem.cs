namespace Larkspin;

/// <summary>The part of the screen that no notch or system bar covers. A desktop window's is all of it.</summary>
public sealed class SafeAreaSystem
{
    private static readonly EngineLocal<SafeAreaSystem> Local = new(() => new SafeAreaSystem());

    public static SafeAreaSystem Instance => Local.Value;

    /// <summary>In canvas units from the lower left corner of the screen.</summary>
    public _ReactiveVariable<Rect> SafeArea { get; } = new(new Rect(Vector2.Zero, Stage.Bounds.Size));
}
