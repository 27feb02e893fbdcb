namespace Sorting.Meta;

/// <summary>A pack that unlocks at a level, may last a number of hours, and may pop up by itself.</summary>
public sealed class IAP_HotDealPackConfigurable(IAPSystem iapSystem, string configName)
    : IAP_PackConfigurableGeneric<StarterPackData>(iapSystem, configName)
{
    /// <summary>The duration of an offer that never ends.</summary>
    public const int NoTimer = -1;

    public int daysNoAds { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int levelUnlock { get; private set; }

    /// <summary>Hours from the unlock, or <see cref="NoTimer"/>.</summary>
    public int duration { get; private set; }

    public bool popupEnable { get; private set; }

    /// <summary>The one player level, counted from 0, at which the offer pops up.</summary>
    public int popupLevelUnlock { get; private set; }

    /// <summary>Hours to wait after each showing; the last value repeats.</summary>
    public int[] popupCooldown { get; private set; } = [];

    public int popupLimit { get; private set; }

    public override void SerializePackData(StarterPackData data)
    {
        data.daysNoAds = daysNoAds;
        data.level_unlock = levelUnlock;
        data.duration = duration;
        data.popup_enable = popupEnable;
        data.popup_level_unlock = popupLevelUnlock;
        data.popup_cooldown = popupCooldown;
        data.popup_limit = popupLimit;
        base.SerializePackData(data);
    }

    public override void DeserializePackData(StarterPackData data)
    {
        daysNoAds = data.daysNoAds;
        levelUnlock = data.level_unlock;
        duration = data.duration;
        popupEnable = data.popup_enable;
        popupLevelUnlock = data.popup_level_unlock;
        popupCooldown = data.popup_cooldown;
        popupLimit = data.popup_limit;
        base.DeserializePackData(data);
    }
}

/// <summary>The remote record of a hot deal.</summary>
public sealed class StarterPackData : PackDataWithNoAds
{
    public int level_unlock;
    public int duration;
    public bool popup_enable;
    public int popup_level_unlock;
    public int[] popup_cooldown = [];
    public int popup_limit;

    public override string? FindProblem() =>
        RecordChecks.Between("duration", duration, IAP_HotDealPackConfigurable.NoTimer, int.MaxValue)
        ?? RecordChecks.NotNegative("popup_cooldown", popup_cooldown)
        ?? base.FindProblem();
}
