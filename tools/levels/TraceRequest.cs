using System.Text.Json;

namespace Sorting.Tools;

/// <summary>One question to the level probe. The difficulty is a name or its number, and medium when left out.</summary>
public sealed record TraceRequest(string Line, LevelDifficulty Difficulty, int ShuffleSeed)
{
    private const char ByteOrderMark = '\uFEFF';

    /// <exception cref="JsonException">The text is not a request; the message says why.</exception>
    public static TraceRequest Parse(string text)
    {
        using var document = JsonDocument.Parse(text.TrimStart(ByteOrderMark));
        var request = document.RootElement;
        if (request.ValueKind != JsonValueKind.Object)
            throw new JsonException("A request is an object with \"line\", \"difficulty\" and \"shuffleSeed\".");

        string line = Read<string>(request, "line", "a text") ?? throw new JsonException("The request has no \"line\".");
        return new TraceRequest(line, ReadDifficulty(request), Read<int?>(request, "shuffleSeed", "a 32-bit whole number") ?? 0);
    }

    private static LevelDifficulty ReadDifficulty(JsonElement request)
    {
        const string Name = "difficulty";
        const string Expected = "the name or the number of a difficulty";
        return request.TryGetProperty(Name, out var value) && value.ValueKind == JsonValueKind.Number
            ? Read<LevelDifficulty>(request, Name, Expected)
            : GameData.ParseLevelDifficulty(Read<string>(request, Name, Expected));
    }

    private static T? Read<T>(JsonElement request, string name, string expected)
    {
        try
        {
            return request.TryGetProperty(name, out var value) ? value.Deserialize<T>() : default;
        }
        catch (JsonException fault)
        {
            throw new JsonException($"\"{name}\" is not {expected}.", fault);
        }
    }
}
