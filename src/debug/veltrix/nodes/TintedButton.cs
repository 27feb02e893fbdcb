namespace Veltrix;

/// <summary>A button that darkens its image while it is pressed.</summary>
internal sealed class TintedButton : Larkspin.Button
{
    private static readonly Color PressedTint = 0xC8C8C8;

    public ImageNode? Target { get; set; }

    protected override void OnPressedChanged() => Target?.Tint = IsPressed ? PressedTint : Color.White;
}
