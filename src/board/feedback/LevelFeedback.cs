/*
 * Keeps one ready-made sound or vibration for each turning point of a level and plays it when
 * called. The fields are static, so each call reuses the same instance. Only a match is both heard
 * and felt: entering just sounds, finishing just vibrates.
 */
namespace Sorting.Board;

/// <summary>What is heard and felt at the turning points of a level.</summary>
internal static class LevelFeedback
{
    private static readonly AudioData EnterGameplayAudioData = new(Sounds.Whoosh);
    private static readonly AudioData OnItemsMatchedAudioData = new(Sounds.Match);
    private static readonly HapticData OnItemsMatchedHapticData = new(HapticData.PresetType.MediumImpact);
    private static readonly HapticData GameFinishedHapticData = new(HapticData.PresetType.HeavyImpact);

    public static void Enter() => EnterGameplayAudioData.Play();

    public static void Match()
    {
        OnItemsMatchedHapticData.Play();
        OnItemsMatchedAudioData.Play();
    }

    public static void Finish() => GameFinishedHapticData.Play();
}
