namespace Larkspin;

/// <summary>Told of a press on its node or on anything beneath it, and of that press's end.</summary>
public interface IPressHandler
{
    void OnPressed(Pointer pointer);

    void OnReleased(Pointer pointer);
}
