namespace Larkspin;

/// <summary>A sound as the game plays it: one of a few clips, and how. It holds no state, so games may share it.</summary>
public sealed class AudioData(params Sound[] clips)
{
    public IReadOnlyList<Sound> sounds => clips;

    public MixerChannel mixerChannel { get; init; }

    public float volume { get; init; } = 1;

    public bool isLoop { get; init; }

    /// <summary>Marks a sound that is meant to be stopped or faded, as a loop always is.</summary>
    public bool useDifferentAudioSource { get => field || isLoop; init; }

    /// <summary>A play that follows the last one sooner than this many seconds is dropped.</summary>
    public float delayBetweenSounds { get; init; }

    public void Play() => AudioSystem.Instance.Play(this);

    public void PlayDelayed(float seconds) => Routine.After(seconds, Play);

    public void Stop()
    {
        if (!useDifferentAudioSource)
            AudioLogger.Error("You are trying to stop a sound that does not using a different audio source every time");
        AudioSystem.Instance.FadeOut(this, seconds: 0);
    }

    public void FadeOut(float seconds)
    {
        if (!useDifferentAudioSource)
            AudioLogger.Error("You are trying to stop a sound that is not using a different audio source every time");
        AudioSystem.Instance.FadeOut(this, seconds);
    }
}
