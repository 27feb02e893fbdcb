namespace Larkspin;

/// <summary>
/// Arithmetic on configured counts that stops at the ends of the range instead of wrapping, so that no tuning, however
/// large, turns a reward or a price into its opposite.
/// </summary>
public static class Saturating
{
    public static int Sum(int first, long second) => int.CreateSaturating(first + second);

    public static int Sum(IEnumerable<int> values) => int.CreateSaturating(values.Sum(value => (long)value));

    public static int Product(int first, int second) => int.CreateSaturating((long)first * second);
}
