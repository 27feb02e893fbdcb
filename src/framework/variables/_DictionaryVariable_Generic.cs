namespace Larkspin;

/// <summary>A dictionary stored as a JSON object.</summary>
public class _DictionaryVariable_Generic<TKey, TValue>(string key = "")
    : FullRecordVariable<Dictionary<TKey, TValue>>(key)
    where TKey : notnull
{
    /// <summary>Marks an edit in place for saving and has it announced.</summary>
    public void UpdateValue() => Value = Value;

    /// <summary>A dictionary obtained earlier shows the default entries too.</summary>
    public override void SetDefaultValue()
    {
        var earlier = Value;
        base.SetDefaultValue();
        earlier.Clear();
        earlier.AddRange(Value);
    }
}

public sealed class DictionaryVariable_StringInt(string key = "") : _DictionaryVariable_Generic<string, int>(key);
