namespace Larkspin;

/// <summary>A tuning record: the default shipped as config/(key).json until the remote configuration replaces it.</summary>
public class Variable_Configurable<T> : _ReactiveVariable_CustomSerialized<T, CustomSerializer_JSON<T>>, IConfigurable
{
    private T? _shipped;

    public Variable_Configurable(string key) : base(key, defaultText: ContentFolder.Shipped.ReadText($"config/{key}.json")) =>
        Checked(Value);

    public Variable_Configurable(string key, T defaultValue) : base(key, defaultValue)
    {
    }

    public string ConfigName => Key;

    public Type RecordType => typeof(T);

    /// <summary>The default, read once. It is shared, so it is for reading only.</summary>
    public T Shipped => _shipped ??= new CustomSerializer_JSON<T>().Deserialize(DisplayDefaultValue);

    // A tuning record is taken whole or not at all, so that no half of one is played.
    private protected override bool KeepsWhatCanBeRead => false;
}
