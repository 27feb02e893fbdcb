namespace Larkspin;

/// <summary>Converts between colours and their hexadecimal text.</summary>
public static class ColorExtensions
{
    private const int OpaqueDigits = 6;
    private const int AlphaDigits = 8;
    private const float Full = byte.MaxValue;

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a "#".</summary>
    public static Color HexStringToColor(this string text)
    {
        string digits = text.Replace("#", "");
        if (digits.Length == OpaqueDigits)
            digits += "FF";
        if (digits.Length < AlphaDigits)
            throw new FormatException($"'{text}' is no colour.");

        byte[] channels = Convert.FromHexString(digits.AsSpan(0, AlphaDigits));
        return new Color(channels[0] / Full, channels[1] / Full, channels[2] / Full, channels[3] / Full);
    }

    /// <summary>A channel from 0 to 1 as 0 to 255, rounded down.</summary>
    public static int AsByte(this float component) => (int)(Math.Clamp(component, 0, 1) * Full);
}
