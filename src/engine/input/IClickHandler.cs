namespace Larkspin;

/// <summary>Told when a press ends on it without having become a drag.</summary>
public interface IClickHandler
{
    void OnClicked(Pointer pointer);
}
