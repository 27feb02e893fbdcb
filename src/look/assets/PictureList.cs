namespace Sorting.Look;

/// <summary>Reads the list of shipped pictures: a name and a code point on each line, with comments after a hash sign.</summary>
public static class PictureList
{
    /// <summary>Several features may list the same picture, but a name can mean only one.</summary>
    public static Dictionary<string, string> Parse(string text)
    {
        var codePoints = new Dictionary<string, string>();
        foreach (string line in text.Split('\n'))
        {
            string[] words = line.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words is [])
                continue;
            if (words is not [var name, var codePoint])
                throw new FormatException($"A picture is listed as \"name code-point\", not as \"{line}\".");
            if (!codePoints.TryAdd(name, codePoint) && codePoints[name] != codePoint)
                throw new FormatException($"The picture \"{name}\" is listed as both {codePoints[name]} and {codePoint}.");
        }

        return codePoints;
    }
}
