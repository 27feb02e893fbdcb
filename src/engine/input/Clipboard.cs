namespace Larkspin;

/// <summary>A clipboard of the game's own; a host with a real one overrides it.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
