namespace Sorting.Screens;

/// <summary>Offers the shields that keep a streak through a lost level.</summary>
public sealed class UIBehaviour_MoreShields(ShieldsManager shields, RefillTill till)
    : RefillPopup(shields, till, RefillPlacements.Shields, Look)
{
    private static readonly RefillPopupLook Look = new("more_shields_title", "more_shields_description", "next_in", Purple);

    protected override string CountText => $"{Manager.Count}/{Manager.Config.max}";
}
