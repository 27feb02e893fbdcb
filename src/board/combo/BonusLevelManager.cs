namespace Sorting.Board;

/// <summary>The combo of a bonus level: matches in quick succession multiply the gem shards that each one earns.</summary>
public sealed class BonusLevelManager(LiveBoard board, LevelStates states, BonusLevelVariable_Configurable config)
{
    private Routine? _comboTimer;

    public BonusLevelConfig Config => config.Value;

    public float ShardValue => Config.shard_value;

    /// <summary>That of the highest tier reached; 1 below the first tier.</summary>
    public int ComboMultiplier => TierIndex < 0 ? 1 : Config.combos[TierIndex].multiplier;

    public bool ComboMaxed => Config.combos is [.., var last] && ComboMultiplier == last.multiplier;

    /// <summary>From the tier reached towards the next one, 0 to 1; 0 at the last tier.</summary>
    public float ComboProgress
    {
        get
        {
            int tier = TierIndex;
            if (tier == Config.combos.Length - 1)
                return 0;

            int reached = tier < 0 ? 0 : Config.combos[tier].min_combo;
            return (float)(board.Data.ComboValue - reached) / (Config.combos[tier + 1].min_combo - reached);
        }
    }

    private int TierIndex => Array.FindLastIndex(Config.combos, tier => tier.min_combo <= board.Data.ComboValue);

    /// <summary>Takes up the combo of a board that has just been displayed, or extends it by a match.</summary>
    public void StartComboTimer(bool initialize)
    {
        if (!board.Data.IsBonus)
            return;

        if (initialize)
        {
            board.Events.ComboInitializedEvent.Invoke();
        }
        else
        {
            board.Data.ComboValue++;
            board.Data.ComboTime = Config.combo_time;
            board.Events.ComboChangedEvent.Invoke(false);
        }

        if (board.Data.ComboTime > 0 && _comboTimer?.IsRunning != true)
            _comboTimer = Routine.Run(RunDown());
    }

    public void StopComboTimer(bool resetComboValue)
    {
        if (resetComboValue)
            board.Data.ComboValue = 0;
        board.Events.ComboChangedEvent.Invoke(true);
        _comboTimer?.Kill();
    }

    /// <summary>The shards that a match of this kind earns at the current multiplier.</summary>
    public int MatchBonusItems(int itemType)
    {
        if (Config.bonusItems.Find(item => item.item_id == itemType) is { } bonus)
            return Saturating.Product(bonus.shards, ComboMultiplier);

        CoreLogger.Error($"No bonus item found for item type: {itemType}");
        return 0;
    }

    private IEnumerator<Wait> RunDown()
    {
        while (board.Data.ComboTime > 0 || !states.IsInPlay)
        {
            yield return Wait.NextFrame;
            if (states.IsInPlay)
                board.Data.ComboTime -= Engine.Current.DeltaTime;
        }

        StopComboTimer(resetComboValue: true);
    }
}
