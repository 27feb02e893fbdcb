using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorting.Tools;

/// <summary>Makes a careless publisher's mistakes: a shipped record with one field emptied, missing or out of range.</summary>
public static class RecordSpoiler
{
    private static readonly string[] Numbers = ["0", "0", "-1", "-1000", "1000", "1000000", "2147483647"];

    private static readonly Lazy<List<Field[]>> Fields = new(ListFields);

    /// <returns>The record's key, its spoiled text, and what was done to it.</returns>
    public static (string Key, string Json, string Change) Spoil(RandomSource random)
    {
        // The entries of a long list count as one field, and the first of them are those that a player meets.
        var alike = random.Pick(Fields.Value);
        var (key, index) = alike[random.Range(0, random.Chance(0.5f) ? Math.Min(alike.Length, 3) : alike.Length)];
        var record = ShippedRecord.Of(key);
        var field = Walk(record).ElementAt(index);
        string path = field.GetPath();
        string? value = random.Chance(0.15f) ? random.Pick([null, "null"]) : BadValueFor(field, random);
        if (value is not null)
            field.ReplaceWith(JsonNode.Parse(value));
        else if (field.Parent is JsonObject owner)
            owner.Remove(field.GetPropertyName());
        else
            field.Parent?.AsArray().Remove(field);
        return (key, record.ToJsonString(), $"{key}{path[1..]} = {value ?? "(missing)"}");
    }

    private static string BadValueFor(JsonNode field, RandomSource random) => field.GetValueKind() switch
    {
        JsonValueKind.Number => random.Pick(Numbers),
        JsonValueKind.String => random.Pick(["\"\"", "\"unheard_of\""]),
        JsonValueKind.Array => "[]",
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        _ => "{}",
    };

    private static List<Field[]> ListFields() =>
    [
        .. from key in ContentFolder.Shipped.FilesIn("config").Select(Path.GetFileNameWithoutExtension)
           from node in Walk(ShippedRecord.Of(key)).Index()
           group new Field(key, node.Index) by (key, string.Concat(node.Item.GetPath().Where(letter => !char.IsDigit(letter))))
           into alike
           select alike.ToArray(),
    ];

    /// <summary>Every node inside a record, each before those inside it.</summary>
    internal static IEnumerable<JsonNode> Walk(JsonNode node)
    {
        var children = node is JsonObject record ? record.Select(field => field.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Walk(child).Prepend(child));
    }

    /// <param name="Index">Its place in a walk through the record.</param>
    private sealed record Field(string Key, int Index);
}
