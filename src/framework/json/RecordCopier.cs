using System.Collections;

namespace Larkspin;

/// <summary>
/// Copies a value as writing it and reading it back would, without the text: a record is made anew from its stored
/// members, so that what is not stored takes its default, and no collection or record is shared with the original.
/// </summary>
internal sealed class RecordCopier(JsonFormat format)
{
    private readonly HashSet<object> _openRecords = new(ReferenceEqualityComparer.Instance);

    /// <param name="type">What the value is read back as.</param>
    public object? Copy(object? value, Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        return value switch
        {
            null => null,
            _ when Type.GetTypeCode(plain) != TypeCode.Object => value,
            _ when plain.GetElementType() is { } entry => CopyArray((IEnumerable)value, entry),
            IEnumerable entries => CopyCollection(entries, plain),

            // Written as a null, as a record that contains itself is.
            _ when !_openRecords.Add(value) => null,
            _ => CopyRecord(value, format.ShapeOf(plain)),
        };
    }

    private Array CopyArray(IEnumerable entries, Type entryType)
    {
        object?[] copies = [.. entries.Cast<object?>().Select(entry => Copy(entry, entryType))];
        var array = Array.CreateInstance(entryType, copies.Length);
        Array.Copy(copies, array, copies.Length);
        return array;
    }

    private object CopyCollection(IEnumerable entries, Type type)
    {
        switch (Activator.CreateInstance(type), type.GenericTypeArguments)
        {
            case (IDictionary dictionary, [_, var valueType]):
                foreach (DictionaryEntry entry in (IDictionary)entries)
                    dictionary[entry.Key] = Copy(entry.Value, valueType);
                return dictionary;
            case (IList list, [var entryType]):
                foreach (object? entry in entries)
                    list.Add(Copy(entry, entryType));
                return list;
            default:
                throw new NotSupportedException($"A record cannot hold a {type.Name}.");
        }
    }

    private object CopyRecord(object record, RecordShape shape)
    {
        Dictionary<RecordMember, object?> values = [];
        foreach (var member in shape.Members.Where(member => member.CanBeSet))
            values[member] = member.Checked(Copy(member.Get(record), member.Type));
        _openRecords.Remove(record);
        return shape.Create(values);
    }
}
