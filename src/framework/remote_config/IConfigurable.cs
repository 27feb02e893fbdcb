namespace Larkspin;

/// <summary>Something whose whole value the remote configuration may replace.</summary>
public interface IConfigurable : ISerialized_Load
{
    string ConfigName { get; }

    /// <summary>The type that the remote text is read as.</summary>
    Type RecordType { get; }

    void SetDefaultValue();
}
