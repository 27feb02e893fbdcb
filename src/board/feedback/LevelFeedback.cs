namespace Sorting.Board;

/// <summary>What is heard and felt at the turning points of a level.</summary>
internal static class LevelFeedback
{
    private static readonly AudioData EnterSound = new(Sounds.Whoosh);
    private static readonly AudioData MatchSound = new(Sounds.Match);
    private static readonly HapticData MatchHaptic = new(HapticData.PresetType.MediumImpact);
    private static readonly HapticData FinishHaptic = new(HapticData.PresetType.HeavyImpact);

    public static void Enter() => EnterSound.Play();

    public static void Match()
    {
        MatchHaptic.Play();
        MatchSound.Play();
    }

    public static void Finish() => FinishHaptic.Play();
}
