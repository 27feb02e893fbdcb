namespace Larkspin;

/// <summary>Plays sounds together. The game starts them; any sound device pulls the mix from its own thread.</summary>
public sealed class Mixer
{
    private const float SecondsKeptWhenOver = 0.3f;

    /// <summary>Twenty gems landing at once must not be twenty times as loud.</summary>
    private const int MostVoicesOfOneSound = 4;

    private readonly List<Voice> _voices = [];
    private readonly bool[] _isMuted = new bool[Enum.GetValues<MixerChannel>().Length];
    private readonly Lock _lock = new();

    internal bool IsSuspended { get; set; }

    public bool IsMuted(MixerChannel channel) => _isMuted[(int)channel];

    /// <summary>The voices of a muted channel play on unheard, so music is where it should be when it comes back.</summary>
    public void SetMuted(MixerChannel channel, bool muted) => _isMuted[(int)channel] = muted;

    public Voice Play(Sound sound, float volume = 1, float pitch = 1, bool loop = false, MixerChannel channel = default)
    {
        var voice = new Voice(sound, volume, pitch, loop) { Channel = channel };
        lock (_lock)
        {
            var alike = _voices.FindAll(other => other.Sound == sound && other.IsPlaying);
            if (alike.Count >= MostVoicesOfOneSound)
                alike[0].Stop();
            _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (IsSuspended)
            return;

        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.MixInto(buffer, IsMuted(voice.Channel));
        }

        // Rounds off a loud sum instead of clipping it.
        foreach (ref float sample in buffer)
            sample = MathF.Tanh(sample);
    }

    internal void Update(float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Update(seconds);
            _voices.RemoveAll(static voice => voice.SecondsOver > SecondsKeptWhenOver);
        }
    }
}
