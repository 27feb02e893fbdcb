/*
 * Wraps a value in a list and tests ranges through CompareTo.
 */
namespace Larkspin;

/// <summary>Small operations on any value.</summary>
public static class GenericExtensions
{
    public static List<T> InList<T>(this T item) => [item];

    /// <summary>
    /// With excludeMax, 5 is not between 1 and 5, though 1 still is.
    /// </summary>
    public static bool IsBetween<T>(this T actual, T lower, T upper, bool excludeMax = false) where T : IComparable<T> =>
        actual.CompareTo(lower) >= 0 && (excludeMax ? actual.CompareTo(upper) < 0 : actual.CompareTo(upper) <= 0);
}
