namespace Sorting.Meta;

/// <summary>One offer's history with this player. Times are Unix seconds.</summary>
public sealed class HotDealPlayerData : IStoredRecord
{
    /// <summary>0 until the offer has unlocked.</summary>
    public long UnlockTimestamp;

    public long PopupShownTimestamp;
    public int PopupShownCounter;

    public void Repair(FieldRepairs repairs) => repairs.Count(ref PopupShownCounter);
}

public sealed class HotDealPlayerDataVariable(string key = "") : RecordVariable<HotDealPlayerData>(key);
