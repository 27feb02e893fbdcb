using System.Text.Json;

namespace Larkspin;

/// <summary>A record as compact JSON, with its members' names as keys and enumerations as integers.</summary>
public abstract class JsonRecordSerializer<T>(JsonSerializerOptions format) : _CustomSerializer<T>
{
    public override string Serialize(T value) => JsonSerializer.Serialize(value, format);

    public override T Deserialize(string text) =>
        JsonSerializer.Deserialize<T>(text, format) ?? throw new JsonException("The record is null.");
}

/// <summary>Stores a record's fields: no dictionaries, and nothing that is computed.</summary>
public sealed class CustomSerializer_JSON<T>() : JsonRecordSerializer<T>(JsonFormats.Fields);

/// <summary>Stores a record's public fields and properties, dictionaries included.</summary>
public sealed class CustomSerializer_JSON_Full<T>() : JsonRecordSerializer<T>(JsonFormats.Full);
