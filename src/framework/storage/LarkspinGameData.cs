namespace Larkspin;

/// <summary>The variables that are stored, and their way into and out of the preference store.</summary>
internal sealed class LarkspinGameData(PreferenceStore store)
{
    private readonly List<(ISerialized Variable, bool Ticking)> _dataVariables = [];
    private readonly List<ISerialized> _beingSaved = [];

    public IEnumerable<ISerialized> Variables => _dataVariables.Select(entry => entry.Variable);

    public void Add(ISerialized variable, bool ticking)
    {
        if (variable.Key.EmptyOrNull() || Variables.Any(other => other.Key == variable.Key))
            throw new ArgumentException($"A stored variable needs a key of its own, which '{variable.Key}' is not.");

        _dataVariables.Add((variable, ticking));
    }

    public void Load(ISerialized variable, bool hasStoredData)
    {
        if (hasStoredData && store.HasKey(variable.Key))
        {
            variable.Serialized_Load(store.GetString(variable.Key));
            return;
        }

        // What a wiped game left behind must not come back at the launch after this one.
        store.DeleteKey(variable.Key);
        variable.SetDefaultValue();
    }

    public void Migrate(ISerialized variable)
    {
        if (variable.MigrationKey is { } legacyKey && store.HasKey(legacyKey))
            variable.Serialized_Load(store.GetString(legacyKey));
        variable.isDirty = true;
    }

    public bool HasChanges(bool countTicks)
    {
        foreach (var (variable, ticking) in _dataVariables)
        {
            if (variable.isDirty && (countTicks || !ticking))
                return true;
        }

        return store.HasUnsavedChanges;
    }

    /// <summary>Takes the text of each dirty variable as it stands now, a ticking one only when asked; the file waits.</summary>
    public void Take(bool countTicks)
    {
        _beingSaved.Clear();
        _beingSaved.AddRange(_dataVariables.Where(entry => entry.Variable.isDirty && (countTicks || !entry.Ticking))
            .Select(entry => entry.Variable));
        _beingSaved.ForEach(Put);
    }

    /// <summary>Writes every dirty variable in one transaction; if that fails, the store keeps their texts.</summary>
    public void Save()
    {
        Take(countTicks: true);
        store.Save();
    }

    // One record that cannot be written must not keep the player's other progress off the disk.
    private void Put(ISerialized variable)
    {
        try
        {
            store.SetString(variable.Key, variable.Serialized_Save());
        }
        catch (Exception failure)
        {
            variable.isDirty = false;
            StorageLogger.Exception(failure, optionalMessage: $"Error serializing {variable.Key}");
        }
    }
}
