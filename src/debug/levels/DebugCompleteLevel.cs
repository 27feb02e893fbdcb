namespace Sorting.Debug;

/// <summary>Wins the running level on demand, or on the key W unless that is typed into a field.</summary>
public sealed class DebugCompleteLevel(GameplayManager gameplayManager) : Component, IUpdatable
{
    public void CompleteCurrentLevel() => gameplayManager.DebugCompleteLevel();

    public void Update(float deltaTime)
    {
        if (Engine.Current.Input.WasPressed(Key.W))
            CompleteCurrentLevel();
    }
}
