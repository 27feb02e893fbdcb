/*
 * Builds debug pages from live objects of the game and of the QA feature, so a control acts on the
 * running game. QaFeature creates this object while it builds the debug screen, and hands Themes
 * the event that its theme assets panel also holds.
 */
using static Sorting.Debug.DebugKit;

namespace Sorting.Game;

/// <summary>The debug screen's pages about how the game looks and what it runs on.</summary>
internal sealed class QaDevicePages(SortingGame game, QaFeature qa, QaHomeTools home)
{
    public DebugPage Tweaks() => DebugPage.Of("Tweaks", new UIView_Tweaks(game.Gameplay.BoardManager.Tuning, game.Levels.Items));

    public DebugPage Themes(StringEvent assetsInfoUpdated) => DebugPage.Of(
        "Themes",
        new UIView_SetChapterTheme(game.Themes.Chapters, assetsInfoUpdated, game.States.DebugThemeAssets),
        Section("Animations", new DebugLine(
            Command("chapter_complete", "A chapter's end", home.ShowChapterComplete),
            Command("ladder_tutorial", "The ladder's tutorial", home.ShowLadderTutorial))),
        Section(
            "Clean pictures",
            SwitchLine("Hide the interface", new KitSwitch { Name = "hide_ui" }.With(new UIToggle_Setting(qa.HideUI))),
            Note("Hidden buttons still work, and so do the taps that open this screen.")));

    public DebugPage Device()
    {
        // The state is read once, as the page is built, and set before the handler is attached, so
        // building the page does not itself call SetConnected.
        var online = new KitSwitch { Name = "online", IsOn = game.Services.Connectivity.hasInternet };
        online.Changed += game.Services.Connectivity.SetConnected;
        return DebugPage.Of(
            "Device",
            new UIView_DebugPlayerAttribution(qa.Attribution, game.Shared.DebugMenu),
            Section("Connection", SwitchLine("Online", online)),
            Section("Veltrix toolkit",
                new DebugLine(Command("sample_menu", "Sample menu", game.States.DebugSampleMenu.Activate))));
    }

    /// <summary>
    /// QaFeature opens this page by the same title constant when a simulation run finishes.
    /// </summary>
    public DebugPage Log() => new(UIView_DebugLog.Title, new UIView_DebugLog(qa.Log));
}
