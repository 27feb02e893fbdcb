namespace Larkspin;

/// <summary>A shake or a punch: a value led through offsets and back. However it ends, the value is left where it was.</summary>
internal sealed class Wobble : Tween
{
    private readonly Node _node;
    private readonly Channel _channel;
    private readonly Vector2[] _offsets;
    private Vector2? _rest;

    public Wobble(Node node, Channel channel, float seconds, Vector2[] offsets) : base(node, seconds, Larkspin.Ease.Linear) =>
        (_node, _channel, _offsets) = (node, channel, [Vector2.Zero, .. offsets, Vector2.Zero]);

    public enum Channel { Position, Scale, Rotation }

    private Vector2 Value
    {
        get => _channel switch { Channel.Position => _node.Position, Channel.Scale => _node.Scale, _ => new(_node.Rotation, 0) };
        set
        {
            if (_channel == Channel.Position)
                _node.Position = value;
            else if (_channel == Channel.Scale)
                _node.Scale = value;
            else
                _node.Rotation = value.X;
        }
    }

    /// <summary>Swings to and fro, each time turned by up to <paramref name="randomness"/> degrees.</summary>
    public static Vector2[] Shake(Vector2 strength, float seconds, int vibrato, float randomness, bool fades)
    {
        var random = Engine.Current.CosmeticRandom;
        var offsets = new Vector2[Swings(seconds, vibrato)];
        float degrees = random.Range(-randomness, randomness);
        for (int i = 0; i < offsets.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var direction = strength.Y == 0 ? new Vector2(int.IsEvenInteger(i) ? 1 : -1, 0) : new Vector2(cos, sin);
            offsets[i] = direction * strength * (fades ? 1 - ((float)i / offsets.Length) : 1);
            degrees += 180 + random.Range(-randomness, randomness);
        }

        return offsets;
    }

    /// <summary>Swings out and dies down; <paramref name="elasticity"/> is how far it swings back beyond rest.</summary>
    public static Vector2[] Punch(Vector2 punch, float seconds, int vibrato, float elasticity)
    {
        var offsets = new Vector2[Swings(seconds, vibrato)];
        for (int i = 0; i < offsets.Length; i++)
            offsets[i] = punch * (1 - ((float)i / offsets.Length)) * (int.IsEvenInteger(i) ? 1 : -Math.Clamp(elasticity, 0, 1));
        return offsets;
    }

    // Another that is under way has displaced the value, and knows where it rests.
    private protected override void Capture() =>
        _rest = Array.Find(_node.Owned<Wobble>(), other => other._channel == _channel && other._rest is not null)?._rest ?? Value;

    private protected override void Show(float progress)
    {
        float along = Math.Clamp(progress, 0, 1) * (_offsets.Length - 1);
        int from = Math.Min((int)along, _offsets.Length - 2);
        _rest ??= Value;
        Value = _rest.Value + Vector2.Lerp(_offsets[from], _offsets[from + 1], Larkspin.Ease.OutQuad.At(along - from));
        if (progress is <= 0 or >= 1)
            _rest = null;
    }

    private protected override void OnEnded()
    {
        if (_rest is { } rest)
            Value = rest;
        base.OnEnded();
    }

    private static int Swings(float seconds, int vibrato) => Math.Max(1, (int)(seconds * vibrato) - 1);
}
