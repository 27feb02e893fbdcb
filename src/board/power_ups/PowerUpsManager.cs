namespace Sorting.Board;

/// <summary>The player's six power-ups: whether each can act now, and how it is used, spent and bought.</summary>
public sealed class PowerUpsManager(
    LiveBoard board,
    PowerUpsVariable_Configurable powerUpsDataConfig,
    PowerUpTargets targets,
    PowerUpHistory history,
    Wallet wallet,
    AnalyticsManager analytics,
    UIStateBase morePowerUpsState)
{
    /// <summary>The effects act on the board manager, which in turn needs this manager; hence a link that is set later.</summary>
    public PowerUpEffects? Effects { get; set; }

    /// <summary>Raised by the get-more popup with the power-up and the amount that was bought or won.</summary>
    public _Event_T2<PowerUps, int> OnPowerUpRewardedEvent { get; } = new();

    /// <summary>Raised by the effects when a use has taken its full effect.</summary>
    public _GenericEvent<PowerUps> OnPowerUpUsageFinishedEvent { get; } = new();

    /// <summary>The power-up that the get-more popup is about.</summary>
    public PowerUps CurrentGetMorePowerUp { get; private set; }

    public PowerUpsData Config => powerUpsDataConfig.Value;

    public BoardData BoardData => board.Data;

    /// <summary>What the last <see cref="CanUsePowerUp"/> found.</summary>
    public PowerUpTargets Targets => targets;

    public PowerUpHistory History => history;

    public int SuperMagnetPower => GetPower(PowerUps.SuperMagnet);

    public bool IsPreLevelPowerUpsUnlocked => IsAvailable(PowerUps.SuperMagnet) || IsAvailable(PowerUps.ExtraTime);

    public int GetPower(PowerUps powerUp) => Config.Get(powerUp)?.power ?? 0;

    public bool IsEnabled(PowerUps powerUp) => Config.Get(powerUp)?.enabled == true;

    public bool IsUnlocked(PowerUps powerUp) => board.Variables.PlayerLevel.Value >= Config.Get(powerUp)?.unlock_level - 1;

    /// <summary>Whether the power-up can act now. Finds its targets, so it comes before every use.</summary>
    public bool CanUsePowerUp(PowerUps powerUp) =>
        !board.IsCleared
        && Config.Get(powerUp) is { } entry
        && (BoardData.GameType == GameType.Debug || IsAvailable(powerUp))
        && targets.Find(powerUp, entry.power);

    public void ResetPowerUpsData() => targets.Reset();

    /// <summary>Starts the power-up's effect. Spending it is the caller's business.</summary>
    public void UsePowerUp(PowerUps powerUp)
    {
        Effects?.Start(powerUp);
        history.IncrementTotalPowerUpUsed(powerUp);
    }

    public bool HasFreePowerUp(PowerUps powerUp) => history.HasFreePowerUp(powerUp);

    public Resource GetResource(PowerUps powerUp) => wallet.PowerUps.GetResource(powerUp);

    public int GetPowerUpCount(PowerUps powerUp) => GetResource(powerUp).Value;

    public void GiveStartingCounts()
    {
        foreach (var powerUp in Enum.GetValues<PowerUps>())
            GetResource(powerUp).Value = Config.Get(powerUp)?.initial_count ?? 0;
    }

    public void SpendPowerUp(PowerUps powerUp, string placement, string location, int amount)
    {
        var stock = GetResource(powerUp);
        if (!IsUnlimited(powerUp) && stock.TrySpend(amount, $"use_power_up_{placement}"))
            analytics.TrackResourceSpent(location, stock.LocalizationKey, amount, stock.Value);
    }

    public bool HasEnoughCoinsForPowerUp(PowerUps powerUp, int count) => wallet.Gems.Value >= CostOf(powerUp, count);

    public bool TryToBuyPowerUp(PowerUps powerUp, string placement, int count)
    {
        if (CostOf(powerUp, count) is not { } cost || !wallet.Gems.TrySpend(cost, placement))
            return false;

        analytics.TrackResourceSpent(RewardLocations.Gameplay, wallet.Gems.LocalizationKey, cost, wallet.Gems.Value);
        var stock = GetResource(powerUp);
        stock.Award(count, placement);
        analytics.TrackResourceEarned(
            RewardLocations.Gameplay, stock.LocalizationKey, count, stock.Value, ResourceCost.Gems(cost));
        return true;
    }

    public void ShowMorePowerUps(PowerUps powerUp)
    {
        CurrentGetMorePowerUp = powerUp;
        morePowerUpsState.Activate();
    }

    public bool IsUnlimited(PowerUps powerUp) => wallet.PowerUps.GetWindow(powerUp).IsOpen;

    public int GetUnlimitedSeconds(PowerUps powerUp) => wallet.PowerUps.GetWindow(powerUp).SecondsLeft;

    public void AddUnlimitedTime(PowerUps powerUp, int minutes) => wallet.PowerUps.GetWindow(powerUp).Extend(minutes);

    private bool IsAvailable(PowerUps powerUp) => IsEnabled(powerUp) && IsUnlocked(powerUp);

    private int? CostOf(PowerUps powerUp, int count) =>
        Config.Get(powerUp) is { } data ? Saturating.Product(data.price, count) : null;
}
