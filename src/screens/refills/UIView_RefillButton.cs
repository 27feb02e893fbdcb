/*
 * Turns one refill option into a button and carries out its purchase. Refresh(option) has to come
 * first, for until then a blank option is in place; it works out the amount, the price and the
 * uses left, and SetInteractable then sets the caption and look. A press goes through the till, by
 * ad or by gems, and on success Replenish gives the resource before it leaves the popup.
 */
namespace Sorting.Screens;

/// <summary>One way to refill lives or shields: what it gives, what it costs, and how often it can still be had today.</summary>
public partial class UIView_RefillButton : UIBehaviour_Component
{
    private readonly RefillResourceManager _manager;
    private readonly RefillTill _till;
    private readonly RefillPlacements _placements;
    private RefillData.RefillOption _refillOption = new();
    private int _priceTotal;

    public UIView_RefillButton(RefillResourceManager manager, RefillTill till, RefillPlacements placements)
    {
        (_manager, _till, _placements) = (manager, till, placements);
        _button = new KitButton(Green, OnPressed);
        Build(manager.CurrentResourcesVariable.Image);
    }

    private bool IsRewardedAd => _refillOption.price_type == RefillData.RefillOption.RewardedAdPrice;

    public void Refresh(RefillData.RefillOption option)
    {
        _refillOption = option;
        Refresh();
    }

    public void Refresh()
    {
        var (amount, limit) = (_refillOption.refill_amount, _refillOption.daily_limit);
        int missing = Math.Max(0, _manager.CountMissing);
        int usesLeft = Math.Max(0, limit - _manager.CurrentResourcesRestoresVariable.Value);
        // A fixed amount is charged once at price_amount. An amount of zero or less fills up what
        // is missing and is charged per unit: 3 missing at 100 each cost 300.
        _priceTotal = Saturating.Product(_refillOption.price_amount, amount > 0 ? 1 : missing);

        _resourceText.Text = $"+{(amount > 0 ? amount : missing)}";
        _limitText.Active = limit > 0;
        _limitText.Text = $"{Localization.Text("limit")}: {usesLeft}";
        _button.Name = IsRewardedAd ? "refill_ad" : "refill_gems";
        _button.Tone = IsRewardedAd ? Green : Yellow;
        // A limit of zero or less means that there is none. With a limit of 3 and 3 restores made,
        // usesLeft is 0 and the button goes off.
        SetInteractable(limit <= 0 || usesLeft > 0);
    }

    /// <summary>
    /// A state set from outside lasts until the next Refresh, which works it out again from the
    /// daily limit.
    /// </summary>
    public void SetInteractable(bool state)
    {
        bool costsGems = _refillOption.price_type == RefillData.RefillOption.GemsPrice;
        _button.Interactable = state;
        _button.Captioned(!state ? "" : costsGems ? $"{FontAssets.Gem} {_priceTotal}" : Localization.Text("free"));
        ShowAvailability(state);
    }

    public void OnPressed()
    {
        if (IsRewardedAd)
            _till.ShowAd(_placements, Replenish);
        else if (_till.TryPay(_priceTotal, _placements))
            Replenish();
    }

    protected virtual void Back() => Behaviour?.uiSystem.OnBack();

    private void Replenish()
    {
        _manager.ReplenishResources(_refillOption);

        // A popup may have answered the refill by closing itself, and going back again would close what it opened.
        if (Behaviour is { isOpen: true })
            Back();
    }
}
