/*
 * Carries each use of a power-up from Start to Finish. Start delays quitting and launches the
 * animation, whose callback changes the board or a clock; Finish then releases the delay, counts
 * the use, saves and raises the event. Extra time has no animation and finishes before Start
 * returns. Magnet, super magnet and wand change the data in stages, so they hold saves back
 * meanwhile. The super magnet is a series of magnet pulls.
 */
namespace Sorting.Board;

/// <summary>Starts each power-up's animation, changes the board at its telling moment, and reports when it is done.</summary>
public sealed class PowerUpEffects(
    PowerUpsManager powerUps, PowerUpsAnimationsManager animations, UIView_GameBoard view, BoardViewContext context)
{
    private const float SuperMagnetInterval = 0.5f;

    private static readonly HapticData UseHaptic = new(HapticData.PresetType.MediumImpact);

    private static readonly Dictionary<PowerUps, AudioData> UseSounds = new()
    {
        [PowerUps.Shuffle] = new(Sounds.Shuffle),
        [PowerUps.Magnet] = new(Sounds.Magnet),
        [PowerUps.TimerFreeze] = new(Sounds.Freeze),
        [PowerUps.MagicWand] = new(Sounds.Wand),
        [PowerUps.ExtraTime] = new(Sounds.Reward),
        [PowerUps.SuperMagnet] = new(Sounds.Magnet),
    };

    /// <summary>
    /// Finish disposes an entry but leaves it here, so the next Start of that kind disposes it
    /// again.
    /// </summary>
    private readonly Dictionary<PowerUps, IDisposable> _quitDelays = [];

    private PowerUpTargets Targets => powerUps.Targets;

    private BoardManager Manager => context.Manager;

    /// <summary>Acts on the targets that the power-up's last test found.</summary>
    public void Start(PowerUps powerUp)
    {
        // A kind without an arm of its own runs as the super magnet, so a new one needs an arm
        // here and a row in UseSounds.
        Action use = powerUp switch
        {
            PowerUps.Shuffle => UseShufflePowerUp,
            PowerUps.Magnet => UseMagnetPowerUp,
            PowerUps.TimerFreeze => UseTimeFreezePowerUp,
            PowerUps.MagicWand => UseMagicWandPowerUp,
            PowerUps.ExtraTime => UseExtraTimePowerUp,
            _ => UseSuperMagnetPowerUp,
        };

        // A revive or a pre-level choice has been paid for already, so a closing window lets the use finish.
        _quitDelays.GetValueOrDefault(powerUp)?.Dispose();
        // Stored before the use begins, because extra time calls Finish at once, and Finish looks
        // the entry up by key.
        _quitDelays[powerUp] = animations.Own(Engine.Current.DelayQuit());
        use();
        if (powerUp is PowerUps.Shuffle or PowerUps.Magnet or PowerUps.MagicWand)
            context.Timers.StartGameplayTimer();
        UseSounds[powerUp].Play();
        UseHaptic.Play();
    }

    private void UseShufflePowerUp()
    {
        // Read when the use starts, so a missing result throws before the animation runs.
        var shuffled = Targets.ShuffleBoardData ?? throw new InvalidOperationException("The shuffle has not been tested.");
        animations.AnimateShufflePowerUp(() =>
        {
            // A butterfly in the air is still marked on its slot, where the new item would inherit it.
            context.Butterflies.LandAll();
            context.Data.InstallShuffle(shuffled);
            // The shelves rebuild from the data just installed, so this has to come second.
            foreach (var shelf in view.Containers)
                shelf.Initialize(shelf.Data);
            Finish(PowerUps.Shuffle);
        });
    }

    private void UseMagnetPowerUp() => UseMagnetPowerUp(Targets.MagnetItemId, isSuperMagnet: false);

    private void UseMagnetPowerUp(int magnetItemId, bool isSuperMagnet)
    {
        // Each pull has its own hold, which ends before the save that follows it. A super pull
        // saves for itself, because PullInTurn calls Finish on its own clock.
        var hold = HoldSaves();
        animations.AnimateMagnetPowerUp(isSuperMagnet, () => Pull(magnetItemId, onDone: () =>
        {
            hold.Dispose();
            if (isSuperMagnet)
                Manager.SaveChanges();
            else
                Finish(PowerUps.Magnet);
        }));
    }

    private void Pull(int kind, Action onDone)
    {
        var items = new MagnetPull(view, kind).TakeThree();
        // The callbacks share this count: it goes 3, 2, 1, 0, and the last item counts the match
        // once. With fewer than three copies in reach the list is empty and no callback would
        // come, so onDone is called directly to end the hold.
        int inFlight = items.Count;
        if (inFlight == 0)
            onDone();
        foreach (var (index, item) in items.Index())
            animations.AnimateMagnetItem(item, index, OnItemGone);

        void OnItemGone(int itemType)
        {
            if (--inFlight > 0)
                return;

            Manager.OnItemsMatched(itemType);
            onDone();
        }
    }

    private void UseSuperMagnetPowerUp() =>
        animations.Run(PullInTurn(Targets.SuperMagnetItemIds.Take(powerUps.SuperMagnetPower)));

    private IEnumerator<Wait> PullInTurn(IEnumerable<int> kinds)
    {
        using var blocker = context.Inputs.Block(Blockers.SuperMagnetProcessId);
        // Reverse reads the whole list before the first pull. With kinds 4, 7 and 9 and a power of
        // 2, it pulls 7, then 4.
        foreach (int kind in kinds.Reverse())
        {
            UseMagnetPowerUp(kind, isSuperMagnet: true);
            yield return Wait.Seconds(SuperMagnetInterval);
        }

        Finish(PowerUps.SuperMagnet);
    }

    private void UseTimeFreezePowerUp() => animations.AnimateTimeFreezePowerUp(() =>
        AddSeconds(Manager.Variables.GameplayTimeFreeze, PowerUps.TimerFreeze));

    private void UseExtraTimePowerUp() => AddSeconds(Manager.Variables.GameplayTime, PowerUps.ExtraTime);

    private void AddSeconds(IntVariable clock, PowerUps powerUp)
    {
        clock.Value = Saturating.Sum(clock.Value, powerUps.GetPower(powerUp));
        Manager.Events.GameplayTimerChangedEvent.Invoke();
        Finish(powerUp);
    }

    private void UseMagicWandPowerUp()
    {
        var spell = new MagicWandSpell(view, Manager, Targets.MagicWandItemId, Targets.MagicWandPicks);
        var hold = HoldSaves();
        animations.AnimateMagicWandPowerUp(() => animations.AnimateMagicWandPicks(spell, () =>
        {
            hold.Dispose();
            Finish(PowerUps.MagicWand);
        }));
    }

    // Items leave the data well before their match is counted. A board saved in between would have lost them without the
    // crack in the ice that they owe, and might never be cleared.
    private IDisposable HoldSaves() => animations.Own(Manager.HoldSaves());

    private void Finish(PowerUps powerUp)
    {
        _quitDelays[powerUp].Dispose();
        powerUps.ResetPowerUpsData();
        // Counted before the save, so that the save includes it. Without a row for this kind
        // nothing is counted.
        context.Data.PowerupsUsedData.Find(row => PowerUpsData.Parse(row.Type) == powerUp)?.Count += 1;
        Manager.SaveChanges();
        powerUps.OnPowerUpUsageFinishedEvent.Invoke(powerUp);
    }
}
