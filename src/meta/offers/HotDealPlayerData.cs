namespace Sorting.Meta;

/// <summary>One offer's history with this player. Times are Unix seconds.</summary>
public sealed class HotDealPlayerData
{
    /// <summary>0 until the offer has unlocked.</summary>
    public long UnlockTimestamp;

    public long PopupShownTimestamp;

    [Count]
    public int PopupShownCounter;
}

public sealed class HotDealPlayerDataVariable(string key = "") : RecordVariable<HotDealPlayerData>(key);
