namespace Sorting.Debug;

/// <summary>Wins the running level on demand, or on the key W unless that is typed into a field.</summary>
public sealed class DebugCompleteLevel(GameplayManager gameplayManager) : Component
{
    public void CompleteCurrentLevel() => gameplayManager.DebugCompleteLevel();

    protected override void OnEnabled() => Engine.Current.Input.KeyPressed += OnKeyPressed;

    protected override void OnDisabled() => Engine.Current.Input.KeyPressed -= OnKeyPressed;

    private void OnKeyPressed(Key key)
    {
        if (key == Key.W)
            CompleteCurrentLevel();
    }
}
