namespace Sorting.Meta;

/// <summary>Has granted gems fly to a counter that shows them arriving. The player's hands are kept off meanwhile.</summary>
public sealed class GemFlight(ProcessesVariable inputBlockers, AudioData sound)
{
    private const string Blocker = "animate_gems_rewards";

    /// <summary>The balance as the animation shows it, which trails the real one.</summary>
    public IntVariable AnimatedCounter { get; } = new();

    /// <summary>Asks the collect animation to play from a point of the stage.</summary>
    public Vector3ActionActionFloatEvent Requested { get; } = new();

    public void Play(Vector2 from, int balanceBefore, int balanceAfter, Action? onComplete)
    {
        sound.Play();
        inputBlockers.AddProcess(Blocker);
        AnimatedCounter.Value = balanceBefore;
        if (Requested.HasListeners)
            Requested.Invoke(new Vector3(from, 0), Land, ShowProgress);
        else
            Land();

        void ShowProgress(float progress) =>
            AnimatedCounter.Value = balanceBefore + (int)MathF.Round(Math.Clamp(progress, 0, 1) * (balanceAfter - balanceBefore));

        void Land()
        {
            AnimatedCounter.Value = balanceAfter;
            Engine.Current.Guard(() => onComplete?.Invoke());
            inputBlockers.RemoveProcess(Blocker);
        }
    }
}
