/*
 * Tests and capitalizes texts without regard to the current culture.
 */
using System.Diagnostics.CodeAnalysis;

namespace Larkspin;

/// <summary>Small operations on texts.</summary>
public static class StringExtensions
{
    public static bool EmptyOrNull([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// Only the first character changes, so "coin" gives "Coin"; null or empty text throws.
    /// </summary>
    public static string FirstLetterToUpperCase(this string text) =>
        text.EmptyOrNull() ? throw new ArgumentException("There is no first letter") : char.ToUpperInvariant(text[0]) + text[1..];
}
