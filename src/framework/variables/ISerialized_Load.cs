namespace Larkspin;

/// <summary>Something that takes its value from a text, whether stored or sent by the remote configuration.</summary>
public interface ISerialized_Load
{
    void Serialized_Load(string text);
}
