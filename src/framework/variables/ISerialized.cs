namespace Larkspin;

/// <summary>A variable as the storage sees it: a key and a text.</summary>
public interface ISerialized : ISerialized_Load
{
    string Key { get; }

    /// <summary>Where the legacy store kept this value, if it did.</summary>
    string? MigrationKey { get; }

    /// <summary>True from a change until its text has been produced.</summary>
    bool isDirty { get; set; }

    string Serialized_Save();

    void SetDefaultValue();
}
