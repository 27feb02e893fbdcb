/*
 * Turns one line of JSON into the typed question that the trace verb puts to its probe. Parse
 * checks the overall shape, then takes each property through Read, which reports a wrong type
 * under the property's name. These faults leave as JsonException, a type that the command counts
 * as bad content.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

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
        // TryGetProperty throws InvalidOperationException on anything but an object, such as [1],
        // so this check has to precede the reads.
        if (request.ValueKind != JsonValueKind.Object)
            throw new JsonException("A request is an object with \"line\", \"difficulty\" and \"shuffleSeed\".");

        string line = Read(request, "line", "a text", ToolsJson.Default.String)
            ?? throw new JsonException("The request has no \"line\".");
        // The nullable type lets an explicit null pass like a missing property, and both end as 0;
        // 1.5 is refused.
        int? seed = Read(request, "shuffleSeed", "a 32-bit whole number", ToolsJson.Default.NullableInt32);
        return new TraceRequest(line, ReadDifficulty(request), seed ?? 0);
    }

    private static LevelDifficulty ReadDifficulty(JsonElement request)
    {
        const string Name = "difficulty";
        const string Expected = "the name or the number of a difficulty";
        // A JSON number is read as the enum's value and "Hard" as a name, while true takes the
        // second branch and fails there as no text.
        return request.TryGetProperty(Name, out var value) && value.ValueKind == JsonValueKind.Number
            ? Read(request, Name, Expected, ToolsJson.Default.LevelDifficulty)
            : GameData.ParseLevelDifficulty(Read(request, Name, Expected, ToolsJson.Default.String));
    }

    private static T? Read<T>(JsonElement request, string name, string expected, JsonTypeInfo<T> type)
    {
        try
        {
            return request.TryGetProperty(name, out var value) ? value.Deserialize(type) : default;
        }
        catch (JsonException fault)
        {
            throw new JsonException($"\"{name}\" is not {expected}.", fault);
        }
    }
}
