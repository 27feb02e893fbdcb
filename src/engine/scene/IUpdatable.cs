namespace Larkspin;

/// <summary>A node or component that works every frame while it is enabled.</summary>
public interface IUpdatable
{
    void Update(float deltaTime);
}
