namespace Larkspin;

/// <summary>A node or component that is told when the screen around it opens and closes.</summary>
public interface IScreenPart
{
    void Activated();

    void Deactivated();
}
