/*
 * Shows a pack of item entries on a face and sends its purchase to Services.Pending. The base view
 * reads IsPackActive and GetRewardDisplayData whenever it reloads, and the face's buy button calls
 * BuyClicked.
 */
namespace Sorting.Screens;

/// <summary>A pack of item entries. The main processor grants it.</summary>
public sealed class UIView_IAPItemEntryPack(
    IAP_ItemEntryPackConfigurable pack, PackFace face, PackServices services, PopupEvent popupOpen, SimpleEvent popupClose)
    : UIView_IAPPackBase(face, services)
{
    public override IIAPPack Pack => pack;

    public override bool IsPackActive => pack.IsActive && pack.Rewards.Length > 0;

    public override void BuyClicked()
    {
        if (Services.Pending.Contains(pack.Code))
            return;

        var ok = new GenericPopupButton("ok", popupClose.Invoke, GenericButtonColor.None);
        // Checked again at the click, because the view reloads just on activation and on a lost
        // connection, so a pack can go off sale while it shows.
        if (IsPackActive)
            Services.Pending.Buy(pack);
        else
            popupOpen.Invoke("purchase_fail_title", "purchase_fail_message", [ok]);
    }

    protected override PackRewardViewData[] GetRewardDisplayData() => Array.ConvertAll(pack.Rewards, Describe);

    private static PackRewardViewData Describe(ItemEntry entry) => new(
        entry.GetSpriteIcon(),
        entry.Item is ItemResource ? Localization.Number(entry.amount) : entry.ItemEntryText,
        IsHardCurrency: entry.Item is ItemResource { variable.IsHardCurrency: true },
        entry.IsUnlimited(),
        entry.Item?.iconTemplate,
        entry);
}
