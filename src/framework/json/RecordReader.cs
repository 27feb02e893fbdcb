using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using static System.FormattableString;

namespace Larkspin;

/// <summary>
/// Turns parsed JSON into values, collections and records. Keys that name no member are passed over. With repairs, what
/// a stored record holds is kept as far as it can be read, at any depth: a member that cannot be read as its type, a null
/// that its declaration allows none, a value that its enumeration does not name or a number outside the bounds declared on
/// it keeps its default, an entry of a list or a dictionary that cannot be read is left out, each is noted there, and
/// each stored record that is read then puts itself right.
/// </summary>
internal sealed class RecordReader(JsonFormat format, FieldRepairs? repairs = null)
{
    /// <param name="name">What to call the value if it is of the wrong kind.</param>
    /// <remarks>A value that is a state as a whole is left to its variable, which knows what it reads as instead.</remarks>
    public object? Read(JsonElement json, Type type, string name) =>
        Read(json, type, name, type.IsEnum ? null : repairs, declared: null);

    /// <param name="declared">What the declaration says of nulls in the value, asked only when one is met.</param>
    private object? Read(JsonElement json, Type type, string name, FieldRepairs? repairs, Func<NullabilityInfo?>? declared)
    {
        var plain = Nullable.GetUnderlyingType(type);
        if (json.ValueKind == JsonValueKind.Null && (plain is not null || !type.IsValueType))
            return null;

        try
        {
            return ReadValue(json, plain ?? type, name, repairs, declared);
        }
        catch (Exception failure)
            when (failure is InvalidOperationException or FormatException or ArgumentException or OverflowException)
        {
            throw new JsonException($"{name} cannot be read as {(plain ?? type).Name}.", failure);
        }
    }

    private object? ReadValue(
        JsonElement json, Type type, string name, FieldRepairs? repairs, Func<NullabilityInfo?>? declared) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => ReadState(json, type, repairs),
            TypeCode.String => json.GetString(),
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.Int32 => json.GetInt32(),
            TypeCode.Int64 => json.GetInt64(),
            TypeCode.Single => json.ValueKind == JsonValueKind.String ? (float)NamedNumber(json) : json.GetSingle(),
            TypeCode.Double => json.ValueKind == JsonValueKind.String ? NamedNumber(json) : json.GetDouble(),
            TypeCode.Decimal => json.GetDecimal(),
            TypeCode.DateTime => json.GetDateTime(),
            not TypeCode.Object => throw new NotSupportedException($"A record cannot hold a {type.Name}."),
            _ when type.GetElementType() is { } entry => ToArray(ReadEntries(json, entry, name, repairs, declared), entry),
            _ when type.IsAssignableTo(typeof(IEnumerable)) => ReadCollection(json, type, name, repairs, declared),
            _ => ReadRecord(json, format.ShapeOf(type), repairs),
        };

    // Only a stored value is held to the names; what a remote record may hold is for its own checks to say.
    private static object ReadState(JsonElement json, Type type, FieldRepairs? repairs)
    {
        object state = Enum.ToObject(type, json.GetInt32());
        return repairs is null || Enum.IsDefined(type, state) ? state : throw new NoSuchState();
    }

    private static double NamedNumber(JsonElement json) => json.GetString() switch
    {
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        _ => throw new FormatException(),
    };

    private static object KeyOf(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private static Array ToArray(List<object?> entries, Type entryType)
    {
        var array = Array.CreateInstance(entryType, entries.Count);
        for (int index = 0; index < entries.Count; index++)
            array.SetValue(entries[index], index);
        return array;
    }

    private List<object?> ReadEntries(
        JsonElement json, Type entryType, string name, FieldRepairs? repairs, Func<NullabilityInfo?>? declared)
    {
        List<object?> entries = new(json.GetArrayLength());
        Func<NullabilityInfo?> entryDeclared = () => RecordMember.EntryOf(declared?.Invoke());
        int index = 0;
        foreach (var entry in json.EnumerateArray())
        {
            if (TryReadEntry(entry, entryType, name, repairs, entryDeclared, Invariant($"{index}"), out object? value))
                entries.Add(value);
            index++;
        }

        return entries;
    }

    private object ReadCollection(
        JsonElement json, Type type, string name, FieldRepairs? repairs, Func<NullabilityInfo?>? declared)
    {
        switch (Activator.CreateInstance(type), type.GenericTypeArguments)
        {
            case (IList list, [var entryType]):
                foreach (object? entry in ReadEntries(json, entryType, name, repairs, declared))
                    list.Add(entry);
                return list;
            case (IDictionary dictionary, [var keyType, var valueType]):
                Func<NullabilityInfo?> valueDeclared = () => RecordMember.EntryOf(declared?.Invoke());
                foreach (var entry in json.EnumerateObject())
                {
                    if (TryReadEntry(entry.Value, valueType, name, repairs, valueDeclared, entry.Name, out object? value))
                        dictionary[KeyOf(entry.Name, keyType)] = value;
                }

                return dictionary;
            default:
                throw new NotSupportedException($"A record cannot hold a {type.Name}.");
        }
    }

    /// <returns>Whether the entry is kept. Without repairs, one that cannot be read refuses the whole.</returns>
    private bool TryReadEntry(
        JsonElement json,
        Type type,
        string name,
        FieldRepairs? repairs,
        Func<NullabilityInfo?> declared,
        string place,
        out object? entry)
    {
        if (repairs is null)
        {
            entry = Read(json, type, name, repairs: null, declared);
            return true;
        }

        try
        {
            entry = Read(json, type, name, repairs.Inside(place), declared);
            if (entry is null && RecordMember.IsNeverNull(declared()))
                throw new JsonException($"{name} holds a null entry.");
            return true;
        }
        // Not a null in its place, even where the list holds nulls: a shelf would become a gap, its items gone from the board
        // in play, where a board that lacks the shelf is refused by its check and its level begins again.
        catch (JsonException failure)
        {
            entry = null;
            repairs.LeftOut(place, json.GetRawText(), ProblemOf(failure, type));
            return false;
        }
    }

    private object ReadRecord(JsonElement json, RecordShape shape, FieldRepairs? repairs)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new FormatException();

        Dictionary<RecordMember, object?> values = [];
        List<(RecordMember Member, string Stored, string Problem, string? ReadsAs)> repaired = [];
        foreach (var member in shape.Members)
        {
            if (!member.CanBeSet || !json.TryGetProperty(member.Name, out var value))
                continue;
            try
            {
                object? read = member.Checked(
                    Read(value, member.Type, member.Name, repairs?.Inside(member.Name), () => member.Nullability));
                if (repairs is not null && IsOutside(member.Bounds, read))
                {
                    read = Convert.ChangeType(member.Bounds!.Least, member.Type, CultureInfo.InvariantCulture);
                    repaired.Add((member, value.GetRawText(), member.Bounds.Problem, format.Write(read)));
                }

                values[member] = read;
            }
            catch (JsonException failure) when (repairs is not null)
            {
                repaired.Add((member, value.GetRawText(), ProblemOf(failure, member.Type), ReadsAs: null));
            }
        }

        object record = shape.Create(values);
        if (repairs is not null)
            FillNulls(record, shape);
        foreach (var (member, stored, problem, readsAs) in repaired)
            repairs!.Note(member.Name, stored, problem, readsAs ?? Shown(member.Get(record)));
        if (repairs is not null && record is IStoredRecord storedRecord)
            storedRecord.Repair(repairs);
        return record;
    }

    // A record made through its constructor has no default for a field that was not read but what the argument says, which
    // may be a null that its declaration allows none: such a record could never be written again.
    private static void FillNulls(object record, RecordShape shape)
    {
        foreach (var member in shape.Members)
        {
            if (member.CanBeSet && member.Get(record) is null && RecordMember.IsNeverNull(member.Nullability))
                member.Set(record, Empty(member.Type));
        }
    }

    private static object Empty(Type type) => type == typeof(string) ? ""
        : type.GetElementType() is { } entry ? Array.CreateInstance(entry, 0)
        : type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type)!
        : throw new JsonException($"A {type.Name} cannot be made empty.");

    private static bool IsOutside(WithinAttribute? bounds, object? value) =>
        bounds is not null && value is int or long && !bounds.Holds(Convert.ToInt64(value, CultureInfo.InvariantCulture));

    private static string ProblemOf(JsonException failure, Type type) =>
        failure is NoSuchState ? "is no state" : $"cannot be read as {(Nullable.GetUnderlyingType(type) ?? type).Name}";

    // A state by its name, as its number would not say which it is.
    private string Shown(object? value) => value is Enum state ? state.ToString() : format.Write(value);

    /// <summary>A stored number that its enumeration does not name.</summary>
    private sealed class NoSuchState() : JsonException("The value names no state.");
}
