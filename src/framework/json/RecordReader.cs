using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Larkspin;

/// <summary>Turns parsed JSON into values, collections and records. Keys that name no member are passed over.</summary>
internal sealed class RecordReader(JsonFormat format)
{
    /// <param name="name">What to call the value if it is of the wrong kind.</param>
    public object? Read(JsonElement json, Type type, string name)
    {
        var plain = Nullable.GetUnderlyingType(type);
        if (json.ValueKind == JsonValueKind.Null && (plain is not null || !type.IsValueType))
            return null;

        try
        {
            return ReadValue(json, plain ?? type, name);
        }
        catch (Exception failure)
            when (failure is InvalidOperationException or FormatException or ArgumentException or OverflowException)
        {
            throw new JsonException($"{name} cannot be read as {(plain ?? type).Name}.", failure);
        }
    }

    private object? ReadValue(JsonElement json, Type type, string name) => Type.GetTypeCode(type) switch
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
        _ when type.GetElementType() is { } entry => Fill(Array.CreateInstance(entry, json.GetArrayLength()), json, entry, name),
        _ when type.IsAssignableTo(typeof(IEnumerable)) => ReadCollection(json, type, name),
        _ => ReadRecord(json, format.ShapeOf(type)),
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

    private Array Fill(Array array, JsonElement json, Type entryType, string name)
    {
        int index = 0;
        foreach (var entry in json.EnumerateArray())
            array.SetValue(Read(entry, entryType, name), index++);
        return array;
    }

    private object ReadCollection(JsonElement json, Type type, string name)
    {
        switch (Activator.CreateInstance(type), type.GenericTypeArguments)
        {
            case (IList list, [var entryType]):
                foreach (var entry in json.EnumerateArray())
                    list.Add(Read(entry, entryType, name));
                return list;
            case (IDictionary dictionary, [var keyType, var valueType]):
                foreach (var entry in json.EnumerateObject())
                    dictionary[KeyOf(entry.Name, keyType)] = Read(entry.Value, valueType, name);
                return dictionary;
            default:
                throw new NotSupportedException($"A record cannot hold a {type.Name}.");
        }
    }

    private object ReadRecord(JsonElement json, RecordShape shape)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new FormatException();

        Dictionary<RecordMember, object?> values = [];
        foreach (var member in shape.Members)
        {
            if (member.CanBeSet && json.TryGetProperty(member.Name, out var value))
                values[member] = member.Checked(Read(value, member.Type, member.Name));
        }

        return shape.Create(values);
    }
}
