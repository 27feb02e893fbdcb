namespace Larkspin;

/// <summary>A record as compact JSON, with its members' names as keys and enumerations as integers.</summary>
public abstract class JsonRecordSerializer<T>(JsonFormat format) : _CustomSerializer<T>
{
    public override string Serialize(T value) => format.Write(value);

    public override T Deserialize(string text) => format.Read<T>(text);

    public override T Deserialize(string text, FieldRepairs repairs) => format.Read<T>(text, repairs);

    // Without the text: the first use of the JSON writer alone took 12 ms or more of a launch.
    public override T Copy(T value) => format.Copy(value);
}

/// <summary>Stores a record's fields: no dictionaries, and nothing that is computed.</summary>
public sealed class CustomSerializer_JSON<T>() : JsonRecordSerializer<T>(JsonFormat.Fields);

/// <summary>Stores a record's public fields and properties, dictionaries included.</summary>
public sealed class CustomSerializer_JSON_Full<T>() : JsonRecordSerializer<T>(JsonFormat.Full);
