namespace Larkspin;

/// <summary>One playing of a sound. The game's frames decide when it is over, with or without a sound device.</summary>
public sealed class Voice(Sound sound, float volume, float pitch, bool loops)
{
    /// <summary>Every change of loudness is spread over about this many samples, or it would click.</summary>
    private const float RampSamples = 400;

    private float _played;
    private float _fadePerSecond;
    private float _fade = 1;
    private bool _isStopped;
    private double _cursor;
    private float _gain;

    public Sound Sound => sound;

    public MixerChannel Channel { get; init; }

    public bool IsPlaying => !_isStopped && (loops || _played < sound.Seconds);

    /// <summary>Seconds since it stopped playing; the device lags a little behind the frames.</summary>
    internal float SecondsOver { get; private set; }

    public void Stop() => _isStopped = true;

    public void FadeOut(float seconds)
    {
        if (seconds > 0)
            _fadePerSecond = _fade / seconds;
        else
            Stop();
    }

    internal void Update(float seconds)
    {
        if (!IsPlaying)
            SecondsOver += seconds;
        _played += seconds * pitch;
        _fade -= _fadePerSecond * seconds;
        _isStopped |= _fade <= 0;
    }

    /// <summary>Adds its next samples to the buffer; called on the sound device's thread.</summary>
    internal void MixInto(Span<float> buffer, bool muted)
    {
        if (!sound.IsReady)
            return;

        float[] samples = sound.Samples;
        float target = _isStopped || muted ? 0 : volume * _fade;
        if (_cursor == 0)
            _gain = target;
        for (int i = 0; i < buffer.Length && _cursor < samples.Length && (_gain > 0 || !_isStopped); i++)
        {
            int index = (int)_cursor;
            _gain += Math.Clamp(target - _gain, -1 / RampSamples, 1 / RampSamples);
            buffer[i] += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_cursor - index)) * _gain;
            _cursor = loops ? (_cursor + pitch) % samples.Length : _cursor + pitch;
        }
    }
}
