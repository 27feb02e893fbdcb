namespace Sorting.Debug;

/// <summary>The list of the chapters' themes, and of which are on the device.</summary>
public sealed class UIBehaviour_DebugThemeAssets : DebugPopup
{
    public UIBehaviour_DebugThemeAssets(StringEvent themeAssetsInfoUpdated) : base("Downloaded themes") =>
        Frame.Add(new UIView_DownloadedThemesInfo(themeAssetsInfoUpdated));
}
