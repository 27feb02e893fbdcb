namespace Larkspin;

/// <summary>Texts by key. Changes are seen at once and reach the save file together, when the storage next saves.</summary>
public sealed class PreferenceStore(ISaveFile file)
{
    private readonly Dictionary<string, string> _entries = new(file.Read());
    private readonly Dictionary<string, string?> _unsaved = [];

    public bool HasUnsavedChanges => _unsaved.Count > 0;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _entries.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (_entries.GetValueOrDefault(key) != value)
            _unsaved[key] = _entries[key] = value;
    }

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key))
            _unsaved[key] = null;
    }

    public void DeleteAll()
    {
        foreach (string key in _entries.Keys.ToArray())
            DeleteKey(key);
    }

    /// <summary>Writes the changes in one transaction. If that fails they stay, to go with the next one.</summary>
    internal void Save()
    {
        if (!HasUnsavedChanges)
            return;

        file.Write(_unsaved);
        _unsaved.Clear();
    }
}
