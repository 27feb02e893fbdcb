namespace Sorting.Meta;

/// <summary>Has granted gems fly to a counter that shows them arriving. The player's hands are kept off meanwhile.</summary>
public sealed class GemFlight(ProcessesVariable inputBlockers, AudioData awardGemsAnimationAudioData)
{
    private const string Blocker = "animate_gems_rewards";

    /// <summary>The balance as the animation shows it, which trails the real one.</summary>
    public IntVariable GemsAnimatedCounterVariable { get; } = new();

    /// <summary>Asks the collect animation to play from a point of the stage.</summary>
    public Vector3ActionActionFloatEvent GemsAnimationEvent { get; } = new();

    public void AwardGemsAnimation(Vector2 from, int balanceBefore, int balanceAfter, Action? onComplete)
    {
        awardGemsAnimationAudioData.Play();
        inputBlockers.AddProcess(Blocker);
        GemsAnimatedCounterVariable.Value = balanceBefore;
        if (GemsAnimationEvent.HasListeners)
            GemsAnimationEvent.Invoke(new Vector3(from, 0), Land, ShowProgress);
        else
            Land();

        void ShowProgress(float progress) => GemsAnimatedCounterVariable.Value =
            balanceBefore + (int)MathF.Round(Math.Clamp(progress, 0, 1) * (balanceAfter - balanceBefore));

        void Land()
        {
            GemsAnimatedCounterVariable.Value = balanceAfter;
            Engine.Current.Guard(() => onComplete?.Invoke());
            inputBlockers.RemoveProcess(Blocker);
        }
    }
}
