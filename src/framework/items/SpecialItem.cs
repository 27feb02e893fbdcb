using System.Globalization;

namespace Larkspin;

/// <summary>An item that is not counted: its entries say which one by their id.</summary>
public abstract class SpecialItem(string key) : Item(key)
{
    public abstract Sprite? GetSpriteIcon(int id);

    public virtual void Collect(int id, string? source)
    {
    }

    public virtual bool HasItem(int id) => false;

    public virtual int GetItemEntryAmount(int id, int amount) => amount;

    public virtual string GetItemEntryText(int id, int amount) =>
        GetItemEntryAmount(id, amount).ToString(CultureInfo.InvariantCulture);
}
