namespace Larkspin;

/// <summary>Something whose whole value the remote configuration may replace.</summary>
public interface IConfigurable
{
    string ConfigName { get; }

    void Serialized_Load(string text);

    void SetDefaultValue();
}
