using System.Collections.Concurrent;
using System.Text.Json;

namespace Larkspin;

/// <summary>
/// The two JSON forms of records. Both refuse a null where the record's declaration allows none. They use plain reflection,
/// because <see cref="JsonSerializer"/> compiles converters for every type it meets, which took a third of the start-up.
/// </summary>
public sealed class JsonFormat
{
    private readonly ConcurrentDictionary<Type, RecordShape> _shapes = new();
    private readonly Func<RecordMember, bool> _isStored;

    private JsonFormat(Func<RecordMember, bool> isStored) => _isStored = isStored;

    /// <summary>A record's fields: no dictionaries, and nothing that is computed.</summary>
    public static JsonFormat Fields { get; } = new(member => member is { IsField: true, IsDictionary: false });

    /// <summary>A record's public fields and properties, dictionaries included.</summary>
    public static JsonFormat Full { get; } = new(_ => true);

    public string Write(object? record) => RecordWriter.ToText(this, record);

    /// <exception cref="JsonException">The text is not such a record; the message says why.</exception>
    public T Read<T>(string text) => Read<T>(text, repairs: null);

    /// <summary>
    /// Reads a stored record, keeping what can be read of it: a member that cannot be read as its type keeps its default,
    /// and is noted in the repairs, through which each stored record in it also puts itself right.
    /// </summary>
    /// <exception cref="JsonException">The text is no such record at all; the message says why.</exception>
    public T Read<T>(string text, FieldRepairs? repairs)
    {
        using var document = JsonDocument.Parse(text);
        return new RecordReader(this, repairs).Read(document.RootElement, typeof(T), "The record") is T record
            ? record
            : throw new JsonException("The record is null.");
    }

    /// <summary>What <see cref="Read{T}"/> gives for the text that <see cref="Write"/> makes of a record, without it.</summary>
    /// <exception cref="JsonException">The record holds a null that its declaration does not allow.</exception>
    public T Copy<T>(T record) =>
        new RecordCopier(this).Copy(record, typeof(T)) is T copy ? copy : throw new JsonException("The record is null.");

    /// <summary>The keys that name no member of <paramref name="type"/>, with their paths; none if the text is no JSON.</summary>
    public IReadOnlyList<string> FindUnknownKeys(string text, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return new UnknownKeys(this).In(document.RootElement, type);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    internal RecordShape ShapeOf(Type type) =>
        _shapes.TryGetValue(type, out var shape) ? shape : _shapes[type] = new RecordShape(type, _isStored);
}
