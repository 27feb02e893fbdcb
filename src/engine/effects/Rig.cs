/*
 * Plays keyframed clips on the limbs of a figure. Define stores a clip's tracks and makes one
 * joint for each limb and channel, shared by the clips that move it. Play hands the joints the new
 * curves, and Update advances the time and poses them, easing each from where it stood when Play
 * was called. A clip must be defined before it is played.
 */
namespace Larkspin;

/// <summary>A cut-out figure: named clips move its limbs by keyframes, blending from one to the next.</summary>
public class Rig : Node, IUpdatable
{
    private const float BlendSeconds = 0.18f;

    private readonly Dictionary<string, RigTrack[]> _clips = [];
    private readonly Dictionary<(Node Limb, RigChannel Channel), Joint> _joints = [];
    private float _duration;
    private float _blendTime;
    private bool _loops;

    /// <summary>A clip has reached its end; a looping one does so each time round.</summary>
    public event Action<string>? Completed;

    public string? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Adds a clip. What it has no track for rests as it stands when first given one.</summary>
    public void Define(string name, params RigTrack[] tracks)
    {
        _clips[name] = tracks;
        // A joint that exists is kept with the rest value it first read, so defining another clip
        // in mid-movement does not shift the rest of a limb already known.
        foreach (var track in tracks)
            _joints.TryAdd((track.Limb, track.Channel), new Joint(track.Limb, track.Channel));
    }

    public float DurationOf(string clip) => _clips[clip].Select(track => track.Curve.Duration).DefaultIfEmpty().Max();

    public void Play(string clip, bool loop = false, float startTime = 0)
    {
        // Every joint lets go first, so that those without a track in the new clip blend back to
        // rest.
        foreach (var joint in _joints.Values)
            joint.Follow(null);
        foreach (var track in _clips[clip])
            _joints[(track.Limb, track.Channel)].Follow(track.Curve);

        // The first clip has no earlier pose to leave, so its blend counts as finished and it
        // takes hold at once.
        _blendTime = Clip is null ? BlendSeconds : 0;
        (Clip, Time, IsPlaying, _loops, _duration) = (clip, startTime, true, loop, DurationOf(clip));
        Pose();
    }

    public void Update(float deltaTime)
    {
        // A finished clip is still posed until its blend is over, so one of 0.1 s does not stop
        // part way.
        if (Clip is null || (!IsPlaying && _blendTime >= BlendSeconds))
            return;

        _blendTime += deltaTime;
        Time += deltaTime;
        bool hasEnded = IsPlaying && Time >= _duration;
        // A loop keeps the overshoot: 1.05 s into a clip of 1 s becomes 0.05 s. A clip of no
        // length ends even if looped, as a remainder by zero would be NaN.
        if (hasEnded)
            (Time, IsPlaying) = _loops && _duration > 0 ? (Time % _duration, true) : (_duration, false);
        Pose();
        // Raised last, so a handler may call Play without this step posing over it.
        if (hasEnded)
            Completed?.Invoke(Clip);
    }

    private void Pose()
    {
        float blend = Ease.InOutSine.At(_blendTime / BlendSeconds);
        foreach (var joint in _joints.Values)
            joint.Pose(Time, blend);
    }

    private sealed class Joint(Node limb, RigChannel channel)
    {
        private readonly float _rest = Read(limb, channel);
        private float _blendFrom;
        private Curve? _curve;

        public void Follow(Curve? curve) => (_curve, _blendFrom) = (curve, Read(limb, channel));

        public void Pose(float time, float blend)
        {
            // With a rest of 100 and a curve at 20, X heads for 120, but a scale would head for 20
            // itself.
            bool isOffset = channel is RigChannel.X or RigChannel.Y or RigChannel.Rotation;
            float value = float.Lerp(_blendFrom, _curve is null ? _rest : _curve.At(time) + (isOffset ? _rest : 0), blend);
            switch (channel)
            {
                case RigChannel.X:
                    limb.X = value;
                    break;
                case RigChannel.Y:
                    limb.Y = value;
                    break;
                case RigChannel.Rotation:
                    limb.Rotation = value;
                    break;
                case RigChannel.ScaleX:
                    limb.Scale = limb.Scale with { X = value };
                    break;
                case RigChannel.ScaleY:
                    limb.Scale = limb.Scale with { Y = value };
                    break;
                default:
                    limb.Alpha = value;
                    break;
            }
        }

        private static float Read(Node limb, RigChannel channel) => channel switch
        {
            RigChannel.X => limb.X,
            RigChannel.Y => limb.Y,
            RigChannel.Rotation => limb.Rotation,
            RigChannel.ScaleX => limb.Scale.X,
            RigChannel.ScaleY => limb.Scale.Y,
            _ => limb.Alpha,
        };
    }
}

/// <summary>One limb's keyframes. Position and rotation are offsets from rest; scale and alpha are as given.</summary>
public sealed record RigTrack(Node Limb, RigChannel Channel, Curve Curve);

public enum RigChannel
{
    X, Y, Rotation, ScaleX, ScaleY, Alpha
}
