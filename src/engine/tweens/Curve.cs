namespace Larkspin;

/// <summary>A value over time, eased from key to key and level beyond the ends.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    public Curve(params (float Time, float Value)[] keys) : this(Ease.InOutSine, keys)
    {
    }

    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
