namespace Larkspin;

/// <summary>Told of the mouse wheel; positive notches are away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
