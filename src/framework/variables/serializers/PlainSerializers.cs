/*
 * Holds the serializers for single values, each with its own rule for text it cannot read: numbers
 * fall back to 0 and booleans to false, while a date throws. For numbers and booleans the reader
 * and the problem check use the same parse, so a fallback is reported exactly when it happens. All
 * number and date text uses the invariant culture, which keeps it independent of the device's
 * language.
 */
using System.Globalization;

namespace Larkspin;

/// <summary>A number as decimal text; text that is no finite number reads as 0.</summary>
public abstract class NumberSerializer<T>(NumberStyles styles) : _CustomSerializer<T> where T : struct, INumber<T>
{
    public override string Serialize(T value) => value.ToString(null, CultureInfo.InvariantCulture);

    public override T Deserialize(string text) => TryRead(text, out var value) ? value : T.Zero;

    public override string? FindProblem(string text) => TryRead(text, out _) ? null : "cannot be read as a number";

    /// <summary>
    /// Skips the text but must give what a round trip would, so NaN and the infinities become 0
    /// here too.
    /// </summary>
    public override T Copy(T value) => T.IsFinite(value) ? value : T.Zero;

    /// <summary>
    /// Parsing alone is not enough: a float accepts "NaN", and "1e39" overflows to infinity, so
    /// both are refused by the finite test. An int refuses "1.5" and anything out of its range in
    /// the parse itself.
    /// </summary>
    private bool TryRead(string text, out T value) =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);
}

public sealed class CustomSerializer_Int() : NumberSerializer<int>(NumberStyles.Integer);

public sealed class CustomSerializer_Float() : NumberSerializer<float>(NumberStyles.Float);

public sealed class CustomSerializer_Bool : _CustomSerializer<bool>
{
    public override string Serialize(bool value) => value ? bool.TrueString : bool.FalseString;

    /// <summary>
    /// Parsing ignores case and surrounding spaces, so "true" is read as well as "True".
    /// </summary>
    public override bool Deserialize(string text) => bool.TryParse(text, out bool value) && value;

    public override string? FindProblem(string text) => bool.TryParse(text, out _) ? null : "is neither True nor False";

    public override bool Copy(bool value) => value;
}

public sealed class CustomSerializer_String : _CustomSerializer<string>
{
    public override string Serialize(string value) => value;

    public override string Deserialize(string text) => text;
}

/// <summary>A clock reading in whole seconds, without its kind.</summary>
public sealed class CustomSerializer_DateTime : _CustomSerializer<DateTime>
{
    public override string Serialize(DateTime value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Text without an offset keeps its clock reading unchanged; text with one is converted to UTC.
    /// A time alone gets the first day of year 1, not today, so the result does not depend on when
    /// it is read.
    /// </summary>
    public override DateTime Deserialize(string text) => DateTime.Parse(
        text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.NoCurrentDateDefault);
}

/// <summary>Writes "#RRGGBB"; reads an alpha pair too when there is one.</summary>
public sealed class CustomSerializer_Color : _CustomSerializer<Color>
{
    /// <summary>
    /// Two digits per channel keep the length fixed, so 10 is written "0A". Alpha is not written,
    /// and as the inherited copy goes through this text, it is not carried over there either.
    /// </summary>
    public override string Serialize(Color value) => $"#{value.R.AsByte():X2}{value.G.AsByte():X2}{value.B.AsByte():X2}";

    public override Color Deserialize(string text) => text.HexStringToColor();
}
