namespace Larkspin;

/// <summary>Something whose whole value the remote configuration may replace.</summary>
public interface IConfigurable : ISerialized_Load
{
    string ConfigName { get; }

    void SetDefaultValue();
}
