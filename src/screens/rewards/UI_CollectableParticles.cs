/*
 * Carries one flight at a time: Show creates the gems, Emit plans the whole path of each, and
 * Arrive removes a gem as it lands and reports progress. IsBusy lasts from Show to Hide, so the
 * owner has to call Hide even after the last gem has landed. Progress is worked out from the
 * children that are left, so nothing but gems may be added to this node.
 */
namespace Sorting.Screens;

/// <summary>A handful of gems that burst from a point and are drawn, one after another, into a counter.</summary>
public sealed class UI_CollectableParticles(Node target) : Node
{
    private const float GemSide = 130;
    private const float BurstSeconds = 0.35f;
    private const float FirstArrival = 0.9f;
    private const float LastArrival = 1.35f;
    private const float FlightSeconds = 0.5f;
    private const float HitSoundGap = 0.05f;

    private static readonly FloatRange BurstRadius = (130, 330);
    private static readonly AudioData HitSFX = new(Sounds.Gem);
    private static readonly HapticData HitHapticData = new(HapticData.PresetType.LightImpact);

    private Action<float>? _onProgressChanged;
    private int _totalParticles;
    /// <summary>
    /// Lets the first landing pass the sound gap whatever the engine time is.
    /// </summary>
    private double _lastPlay = double.NegativeInfinity;

    public bool IsBusy { get; private set; }

    public void SubscribeProgress(Action<float>? onProgressChanged) => _onProgressChanged = onProgressChanged;

    public void Show(Vector2 stagePosition, int numberOfParticles)
    {
        IsBusy = true;
        StagePosition = stagePosition;
        _totalParticles = numberOfParticles;
        // The share sets both the direction and the landing time: with 12 gems they leave 30
        // degrees apart and land 0.0375 seconds apart.
        for (int i = 0; i < numberOfParticles; i++)
            Emit(share: (float)i / numberOfParticles);
    }

    public void Hide()
    {
        IsBusy = false;
        DestroyChildren();
    }

    private void Emit(float share)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        var spread = new Vector2(cos, sin) * BurstRadius.Pick(Engine.Current.CosmeticRandom);
        // Gems thrown to the right turn by -25 and those to the left by 25, with the rest in
        // between.
        var gem = new Icon(Icons.Gem, GemSide) { Scale = Vector2.Zero, Rotation = -cos * 25 };
        Add(gem);

        // The counter is still sliding in when the flight is planned, so its place is read on the way.
        var flight = gem.Animate(0, 1, FlightSeconds, way =>
            gem.Position = Vector2.Lerp(spread, FromStage(target.StagePosition), way));
        // The flight is inserted so that it ends at the gem's landing time. The earliest starts at
        // 0.9 - 0.5 = 0.4 seconds, after the 0.35 of the burst; an earlier start would have two
        // tweens setting the position at once.
        gem.Sequence()
            .Append(gem.MoveTo(spread, BurstSeconds).Ease(Ease.OutCubic))
            .Join(gem.ScaleTo(1, BurstSeconds).Ease(Ease.OutBack))
            .Insert(float.Lerp(FirstArrival, LastArrival, share) - FlightSeconds, flight.Ease(Ease.InCubic))
            .OnComplete(() => Arrive(gem));
    }

    private void Arrive(Node gem)
    {
        // The gem goes before the count is taken: with 11 of 12 left, progress is 1/12.
        gem.Destroy();
        _onProgressChanged?.Invoke((float)(_totalParticles - Children.Count) / _totalParticles);
        // Landings closer together than the gap stay silent, so of 12 gems roughly every second
        // one is heard and felt.
        if (Engine.Current.Time - _lastPlay <= HitSoundGap)
            return;

        _lastPlay = Engine.Current.Time;
        HitSFX.Play();
        HitHapticData.Play();
    }
}
