namespace Sorting.Screens;

/// <summary>Gives a reward's amount the look of a count, or that of minutes of unlimited use.</summary>
public sealed class AlbumRewardItemDecorator_Unlimited(
    Node? amountRegularView, Node? amountUnlimitedView, Label? amountUnlimitedText)
{
    public void Setup(ItemEntry entry)
    {
        amountRegularView?.Active = !entry.IsUnlimited();
        amountUnlimitedView?.Active = entry.IsUnlimited();
        if (entry.IsUnlimited())
            amountUnlimitedText?.Text = RewardSlot.AsMinutes(entry.ItemEntryText);
    }

    public void Hide()
    {
        amountRegularView?.Active = false;
        amountUnlimitedView?.Active = false;
    }
}
