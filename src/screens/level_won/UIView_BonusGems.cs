/*
 * Counts the shards of a bonus level down and its gems up. Prepare stores the haul and sets the
 * starting look, so it has to come before Play, which runs FlyShards; each landing reports to
 * OnShardLanded, which moves both counts on by one flight. The run ends in OnShardsFinished,
 * either after the last landing or early through SkipAnimation. That step writes the total from
 * the whole haul, however many flights have landed.
 */
namespace Sorting.Screens;

/// <summary>What a won bonus level shows: its shards flying, two at a time, into a gem that grows with them.</summary>
public sealed partial class UIView_BonusGems : Node
{
    private const float StartDelay = 1;
    private const float ShardAnimationIntervals = 0.1f;
    private const int ShardsPerFlight = 2;
    private const float GemIconInitialScale = 0.5f;
    private const float GemIconMaxSize = 50;
    /// <summary>
    /// Comes to 0.01 a step, so a gem that starts at 0.5 reaches full size after 50 steps.
    /// </summary>
    private const float GemIconScaleStep = (1 - GemIconInitialScale) / GemIconMaxSize;
    private const float Punch = 0.12f;
    private const float PunchSeconds = 0.1f;
    private const float FadeSeconds = 0.25f;
    private const float GemRise = 200;
    private const float GemRiseSeconds = 0.35f;

    private static readonly AudioData ShardSound = new(Sounds.Gem);
    private static readonly AudioData FinishSound = new(Sounds.Reward);

    private ShardHaul _haul;
    private int _flightsLanded;
    private Routine? _flying;

    public UIView_BonusGems(Action onContinue)
    {
        _continueBonusView = KitButton.Hero(onContinue).Named("continue").Localized("continue");
        _skipAnimationView = new TapToSkip(SkipAnimation);
        Build();
    }

    /// <summary>Piles the shards up beside a small, empty gem.</summary>
    public void Prepare(ShardHaul haul)
    {
        _haul = haul;
        _skipAnimationView.Show(true);
        _continueBonusView.Active = false;
        _continueBonusView.Alpha = 0;
        _gemsCollectedView.Alpha = 1;
        _gemsWonView.Alpha = 0;
        ShardsView.Alpha = 1;
        GemsView.Y = GemsY;
        ShowFlightsLanded(0);
    }

    public void Play()
    {
        // An active continue button marks a finished run, so Play does nothing more until Prepare
        // has hidden that button again.
        if (IsEnabled && !_continueBonusView.Active)
            _flying = Run(FlyShards());
    }

    public void SkipAnimation()
    {
        // The routine and the shards stop before the total is written, because a later landing
        // would put a partial count back.
        _flying?.Kill();
        Array.ForEach(_shardAnimations, shard => shard.CancelAnimation());
        OnShardsFinished();
    }

    private IEnumerator<Wait> FlyShards()
    {
        yield return Wait.Seconds(StartDelay);
        // Whole division: 7 shards make 3 flights, and the odd shard is counted only by the total
        // at the end.
        for (int flight = 0; flight < _haul.Shards / ShardsPerFlight; flight++)
        {
            yield return Wait.Seconds(ShardAnimationIntervals);
            _shardAnimations[flight % _shardAnimations.Length].StartAnimation(OnShardLanded);
        }

        yield return Wait.Seconds(MovingShardAnimation.MovingTime);

        // The last flight lands later in this frame, and would overwrite the total with its count.
        yield return Wait.While(() => Array.Exists(_shardAnimations, shard => shard.IsMoving));
        OnShardsFinished();
    }

    private void OnShardLanded()
    {
        ShowFlightsLanded(_flightsLanded + 1);
        ShardSound.Play();
        // A punch lasts as long as the wait between flights, so two can meet; completing the old
        // one first lets the next start from the icon's resting scale.
        _gemIconView.KillTweens(complete: true);
        _gemIconView.PunchScale(Punch, PunchSeconds, vibrato: 0, elasticity: 0);
    }

    private void ShowFlightsLanded(int flights)
    {
        _flightsLanded = flights;
        GemsShardsValueView.Text = $"{_haul.Shards - (flights * ShardsPerFlight)}";
        // Worked out afresh from the shards landed, so rounding does not add up: at 0.25 gems a
        // shard, 3 flights are 6 shards and 1 gem, 4 flights are 8 shards and 2 gems.
        ShowGem((_haul with { Shards = flights * ShardsPerFlight }).Gems, steps: flights);
    }

    private void ShowGem(int gems, int steps)
    {
        _gemsValueView.Text = $"{gems}";
        _gemView.Scale = new Vector2(Math.Min(GemIconInitialScale + (steps * GemIconScaleStep), 1));
    }

    private void OnShardsFinished()
    {
        ShowGem(_haul.Gems, steps: _haul.Shards);
        FinishSound.Play();
        _skipAnimationView.Touchable = false;
        _continueBonusView.Active = true;
        _continueBonusView.FadeTo(1, FadeSeconds);
        foreach (var spent in (Node[])[_skipAnimationView.Hint, ShardsView, _gemsCollectedView])
            spent.FadeTo(0, FadeSeconds);
        _gemsWonView.FadeTo(1, FadeSeconds).Delay(FadeSeconds);
        GemsView.MoveYTo(GemsY + GemRise, GemRiseSeconds);
    }
}

/// <summary>The shards of a bonus level, and what one of them is worth in gems.</summary>
public readonly record struct ShardHaul(int Shards, float ShardValue)
{
    public int Gems => (int)(Shards * ShardValue);
}
