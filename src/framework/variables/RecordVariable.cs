namespace Larkspin;

/// <summary>A record or an enumeration, stored as the JSON of its fields.</summary>
public class RecordVariable<T>(string key = "", T? defaultValue = default)
    : _ReactiveVariable_CustomSerialized<T, CustomSerializer_JSON<T>>(key, defaultValue ?? new T())
    where T : new();

/// <summary>A record stored with its properties and dictionaries as well as its fields.</summary>
public class FullRecordVariable<T>(string key = "", T? defaultValue = default)
    : _ReactiveVariable_CustomSerialized<T, CustomSerializer_JSON_Full<T>>(key, defaultValue ?? new T())
    where T : new();
