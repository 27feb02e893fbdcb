/*
 * Chooses the picture by the title key alone, so a key without a case of its own, or one that is
 * renamed, gets the bell.
 */
namespace Sorting.Screens;

/// <summary>The picture that goes with a message's title.</summary>
public sealed class UIView_GenericPopupCharacter() : Icon(null, side: 320)
{
    public void ReloadView(string titleKey) => Sprite = titleKey switch
    {
        "no_ads_title" => Pictures.Icon("television"),
        "no_wifi_title" => Pictures.Icon("satellite_antenna"),
        "save_failed_title" or "save_set_aside_title" => Pictures.Icon("floppy_disk"),
        _ => Icons.Bell,
    };
}
