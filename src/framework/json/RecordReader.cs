using System.Collections;
using System.Globalization;
using System.Text.Json;
using static System.FormattableString;

namespace Larkspin;

/// <summary>
/// Turns parsed JSON into values, collections and records. Keys that name no member are passed over. With repairs, a member
/// that cannot be read as its type keeps its default and is noted there, and each stored record that is read puts itself
/// right through them.
/// </summary>
internal sealed class RecordReader(JsonFormat format, FieldRepairs? repairs = null)
{
    /// <param name="name">What to call the value if it is of the wrong kind.</param>
    public object? Read(JsonElement json, Type type, string name) => Read(json, type, name, repairs);

    private object? Read(JsonElement json, Type type, string name, FieldRepairs? repairs)
    {
        var plain = Nullable.GetUnderlyingType(type);
        if (json.ValueKind == JsonValueKind.Null && (plain is not null || !type.IsValueType))
            return null;

        try
        {
            return ReadValue(json, plain ?? type, name, repairs);
        }
        catch (Exception failure)
            when (failure is InvalidOperationException or FormatException or ArgumentException or OverflowException)
        {
            throw new JsonException($"{name} cannot be read as {(plain ?? type).Name}.", failure);
        }
    }

    private object? ReadValue(JsonElement json, Type type, string name, FieldRepairs? repairs) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
        TypeCode.String => json.GetString(),
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Int64 => json.GetInt64(),
        TypeCode.Single => json.ValueKind == JsonValueKind.String ? (float)NamedNumber(json) : json.GetSingle(),
        TypeCode.Double => json.ValueKind == JsonValueKind.String ? NamedNumber(json) : json.GetDouble(),
        TypeCode.Decimal => json.GetDecimal(),
        TypeCode.DateTime => json.GetDateTime(),
        not TypeCode.Object => throw new NotSupportedException($"A record cannot hold a {type.Name}."),
        _ when type.GetElementType() is { } entry =>
            Fill(Array.CreateInstance(entry, json.GetArrayLength()), json, entry, name, repairs),
        _ when type.IsAssignableTo(typeof(IEnumerable)) => ReadCollection(json, type, name, repairs),
        _ => ReadRecord(json, format.ShapeOf(type), repairs),
    };

    private static double NamedNumber(JsonElement json) => json.GetString() switch
    {
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        _ => throw new FormatException(),
    };

    private static object KeyOf(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private Array Fill(Array array, JsonElement json, Type entryType, string name, FieldRepairs? repairs)
    {
        int index = 0;
        foreach (var entry in json.EnumerateArray())
        {
            array.SetValue(Read(entry, entryType, name, repairs?.Inside(Invariant($"{index}"))), index);
            index++;
        }

        return array;
    }

    private object ReadCollection(JsonElement json, Type type, string name, FieldRepairs? repairs)
    {
        switch (Activator.CreateInstance(type), type.GenericTypeArguments)
        {
            case (IList list, [var entryType]):
                foreach (var entry in json.EnumerateArray())
                    list.Add(Read(entry, entryType, name, repairs?.Inside(Invariant($"{list.Count}"))));
                return list;
            case (IDictionary dictionary, [var keyType, var valueType]):
                foreach (var entry in json.EnumerateObject())
                    dictionary[KeyOf(entry.Name, keyType)] = Read(entry.Value, valueType, name, repairs?.Inside(entry.Name));
                return dictionary;
            default:
                throw new NotSupportedException($"A record cannot hold a {type.Name}.");
        }
    }

    private object ReadRecord(JsonElement json, RecordShape shape, FieldRepairs? repairs)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new FormatException();

        Dictionary<RecordMember, object?> values = [];
        List<(RecordMember Member, string Stored)> unreadable = [];
        foreach (var member in shape.Members)
        {
            if (!member.CanBeSet || !json.TryGetProperty(member.Name, out var value))
                continue;
            try
            {
                values[member] = member.Checked(Read(value, member.Type, member.Name, repairs?.Inside(member.Name)));
            }
            catch (JsonException) when (repairs is not null)
            {
                unreadable.Add((member, value.GetRawText()));
            }
        }

        object record = shape.Create(values);
        foreach (var (member, stored) in unreadable)
            repairs!.Unreadable(member.Name, stored, member.Type.Name, format.Write(member.Get(record)));
        if (repairs is not null && record is IStoredRecord storedRecord)
            storedRecord.Repair(repairs);
        return record;
    }
}
