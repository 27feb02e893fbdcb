namespace Larkspin;

/// <summary>A record or an enumeration, stored as the JSON of its fields.</summary>
public class RecordVariable<T> : _ReactiveVariable_CustomSerialized<T, CustomSerializer_JSON<T>> where T : new()
{
    /// <summary>The default is a new record, made again for each reset.</summary>
    public RecordVariable(string key = "") : base(key, freshDefault: static () => new T())
    {
    }

    public RecordVariable(string key, T defaultValue) : base(key, defaultValue)
    {
    }
}

/// <summary>A record stored with its properties and dictionaries as well as its fields.</summary>
public class FullRecordVariable<T> : _ReactiveVariable_CustomSerialized<T, CustomSerializer_JSON_Full<T>> where T : new()
{
    /// <summary>The default is a new record, made again for each reset.</summary>
    public FullRecordVariable(string key = "") : base(key, freshDefault: static () => new T())
    {
    }

    public FullRecordVariable(string key, T defaultValue) : base(key, defaultValue)
    {
    }
}
