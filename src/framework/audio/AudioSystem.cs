/*
 * Chooses a clip of a sound, plays it on the engine's mixer and remembers the voices it started.
 * Play, FadeOut and IsPlaying share one Playback record per sound, made on first use. The two
 * settings mute or unmute their mixer channels whenever they announce a change.
 */
using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Plays the game's sounds on the engine's mixer, whose channels follow the player's settings.</summary>
public sealed class AudioSystem
{
    private static readonly EngineLocal<AudioSystem> Local = new(() => new AudioSystem(Engine.Current));

    /// <summary>
    /// The keys are weak, so a sound that nobody else holds can be collected along with its record.
    /// </summary>
    private readonly ConditionalWeakTable<AudioData, Playback> _playbacks = [];
    private readonly Engine _engine;

    private AudioSystem(Engine engine)
    {
        _engine = engine;
        SoundOn.Subscribe(() => engine.Audio.SetMuted(MixerChannel.Effects, !SoundOn.Value));
        MusicOn.Subscribe(() => engine.Audio.SetMuted(MixerChannel.Music, !MusicOn.Value));
    }

    public static AudioSystem Instance => Local.Value;

    public BoolVariable SoundOn { get; } = new("sound_on", true);

    public BoolVariable MusicOn { get; } = new("music_on", true);

    public bool IsPlaying(AudioData sound) => _playbacks.GetOrCreateValue(sound).Voices.Exists(voice => voice.IsPlaying);

    internal void Play(AudioData sound)
    {
        var playback = _playbacks.GetOrCreateValue(sound);
        // A dropped play does not move LastPlayed. With a delay of 0.5, plays at 0, 0.3 and 0.6
        // seconds are heard at 0 and 0.6.
        if (sound.sounds.Count == 0 || _engine.RealTime - playback.LastPlayed < sound.delayBetweenSounds)
            return;

        // A loop is started afresh rather than laid over itself.
        if (sound.isLoop)
            FadeOut(sound, seconds: 0);

        var clip = sound.sounds[_engine.CosmeticRandom.Range(0, sound.sounds.Count)];
        playback.LastPlayed = _engine.RealTime;
        // Finished voices are cleared here, or the list would grow with each play.
        playback.Voices.RemoveAll(static voice => !voice.IsPlaying);
        playback.Voices.Add(_engine.Audio.Play(clip, sound.volume, loop: sound.isLoop, channel: sound.mixerChannel));
    }

    internal void FadeOut(AudioData sound, float seconds) =>
        _playbacks.GetOrCreateValue(sound).Voices.ForEach(voice => voice.FadeOut(seconds));

    private sealed class Playback
    {
        public List<Voice> Voices { get; } = [];

        /// <summary>
        /// Makes the time since the last play infinite at first, so no finite delay blocks the
        /// first one.
        /// </summary>
        public double LastPlayed { get; set; } = double.NegativeInfinity;
    }
}
