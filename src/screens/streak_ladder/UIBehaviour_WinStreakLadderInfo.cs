namespace Sorting.Screens;

/// <summary>
/// Tells how the ladder is climbed, and how a streak is lost or kept. It opens as the ladder does, which is when shields
/// first have something to keep.
/// </summary>
public sealed class UIBehaviour_WinStreakLadderInfo : PopupBehaviour
{
    public UIBehaviour_WinStreakLadderInfo() => Body.Add(new Popup("streak_chest", OnCloseButtonClicked)
    {
        new HowToStep(Icons.Fire, "win_streak_info_climb"),
        new HowToStep(ChestArt.Closed(ChestKind.Streak), "win_streak_info_chests"),
        new HowToStep(Icons.Ladder, "win_streak_info_fall"),
        new HowToStep(Icons.Shield, "win_streak_info_shield"),
        new KitButton(Green, OnCloseButtonClicked).Named("continue").Localized("continue"),
    });
}
