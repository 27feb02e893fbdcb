using System.Text.Json.Nodes;

namespace Sorting.Tools;

/// <summary>The default of a remote record, to make another from.</summary>
public static class ShippedRecord
{
    public static JsonObject Of(string key) => Parse(ContentFolder.Shipped.ReadText($"config/{key}.json"));

    /// <summary>Its text, with the fields of a JSON object in place of its own.</summary>
    public static string Of(string key, string changes)
    {
        var record = Of(key);
        foreach (var (field, value) in Parse(changes))
            record[field] = value?.DeepClone();
        return record.ToJsonString();
    }

    private static JsonObject Parse(string json) => JsonNode.Parse(json)?.AsObject() ?? [];
}
