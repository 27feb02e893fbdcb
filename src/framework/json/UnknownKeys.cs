/*
 * Walks JSON and a declared type side by side and gathers the paths of keys the type has no
 * settable member for. Walk chooses the way down from the type, and each helper returns to it for
 * nested values. JSON of a different kind than the type expects is passed over without a report.
 */
using System.Collections;
using System.Text.Json;

namespace Larkspin;

/// <summary>Finds the keys of a record's JSON that name no member, and so would be passed over when it is read.</summary>
internal sealed class UnknownKeys(JsonFormat format)
{
    /// <summary>
    /// In returns this same list, so a second call on one instance would add to the first result.
    /// </summary>
    private readonly List<string> _found = [];

    /// <returns>Each such key with the path to it, as "events.duration".</returns>
    public List<string> In(JsonElement json, Type type)
    {
        Walk(json, type, path: "");
        return _found;
    }

    private void Walk(JsonElement json, Type type, string path)
    {
        // Unwrapped first because int? has type code Object while int does not. Strings, numbers,
        // enumerations and dates then end the walk at the next check.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Type.GetTypeCode(type) != TypeCode.Object)
            return;

        if (type.GetElementType() is { } entry)
            WalkEntries(json, entry, path);
        else if (type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments is [_, var value])
            WalkValues(json, value, path);
        else if (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments is [var listed])
            WalkEntries(json, listed, path);
        else if (json.ValueKind == JsonValueKind.Object)
            WalkRecord(json, format.ShapeOf(type), path);
    }

    private void WalkRecord(JsonElement json, RecordShape shape, string path)
    {
        foreach (var property in json.EnumerateObject())
        {
            string key = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            // The match is case-sensitive. An unknown key's value is not entered, so a whole
            // unknown subtree gives one path.
            if (Array.Find(shape.Members, member => member.CanBeSet && member.Name == property.Name) is { } known)
                Walk(property.Value, known.Type, key);
            else
                _found.Add(key);
        }
    }

    private void WalkEntries(JsonElement json, Type entry, string path)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return;
        // Entries share the list's path without an index, so the same unknown key in three entries
        // is listed three times.
        foreach (var each in json.EnumerateArray())
            Walk(each, entry, path);
    }

    private void WalkValues(JsonElement json, Type value, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return;
        // A dictionary's keys are data, so they are neither checked nor added to the path.
        foreach (var each in json.EnumerateObject())
            Walk(each.Value, value, path);
    }
}
