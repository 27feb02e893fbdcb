namespace Sorting.Look;

/// <summary>The colours of a sunny corner shop. Nothing is pure black.</summary>
public static class Palette
{
    public static readonly Tone Green = new(0xA8F04C, 0x4CC21F, 0x2C8A14, 0x17500C);
    public static readonly Tone Yellow = new(0xFFE862, 0xFFB01A, 0xD0760A, 0x7A3D05);
    public static readonly Tone Blue = new(0x6FD8FF, 0x2A97F2, 0x1763BE, 0x0E3576);
    public static readonly Tone Purple = new(0xD39BFF, 0x9B51EC, 0x6A2DB8, 0x3A1470);
    public static readonly Tone Red = new(0xFF8C7E, 0xF0413F, 0xB21F31, 0x68101F);
    public static readonly Tone Pink = new(0xFFB3B0, 0xF77F8C, 0xC94A62, 0x74203A);
    public static readonly Tone Grey = new(0xD9D5DD, 0xA6A0B0, 0x757083, 0x45404F);
    public static readonly Tone Teal = new(0x4FD6C6, 0x1A9E9B, 0x0F6C74, 0x083F4A);
    public static readonly Tone Wood = new(0xFFD592, 0xE9A455, 0xB56B2C, 0x5C2E12);
    public static readonly Tone Cream = new(0xFFFBEF, 0xFCEBC8, 0xE2BE88, 0x6B3A1A);

    public static readonly Color White = 0xFFFFFF;

    /// <summary>The foot of white lettering.</summary>
    public static readonly Color Ivory = 0xFFF3D6;

    /// <summary>Glows and rays.</summary>
    public static readonly Color Sunlight = 0xFFF0A0;

    /// <summary>The outline of icons and scenery.</summary>
    public static readonly Color Ink = 0x4A2210;

    /// <summary>Shadows, and the veil behind a popup.</summary>
    public static readonly Color Night = 0x1B0F24;
}
