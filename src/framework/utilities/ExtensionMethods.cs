namespace Larkspin;

/// <summary>Small conversions and searches that belong to no feature.</summary>
public static class ExtensionMethods
{
    /// <summary>The binary digits, most significant first and without leading zeros; all 32 of a negative number.</summary>
    public static bool[] ToBooleanArray(this int value) => [.. Convert.ToString(value, toBase: 2).Select(digit => digit == '1')];

    /// <summary>Searches depth first, inactive nodes too.</summary>
    public static Node? GetChildByNameRecursive(this Node parent, string name) =>
        parent.FindAll<Node>(includeInactive: true).FirstOrDefault(node => node != parent && node.Name == name);

    public static string ToRGBAHex(this Color color) =>
        $"#{color.R.AsByte():X2}{color.G.AsByte():X2}{color.B.AsByte():X2}{color.A.AsByte():X2}";
}
