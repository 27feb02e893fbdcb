using System.Runtime.CompilerServices;

namespace Sorting.Game;

/// <summary>Every screen and popup that the game can show. The feature that owns a view registers it for its states.</summary>
public sealed class GameStates
{
    public UISystem System { get; } = new() { config = new() { removeStateLoops = true } };

    public UIStatesManager Manager => field ??= new(Main, Gameplay, Empty, Shop, ShopNoBottomBar);

    // Screens. Nothing is shown for the empty one, so passing through it closes every view.
    public UIState Empty => field ??= Screen();
    public UIState Main => field ??= ClearingHistory(Screen());
    public UIState Gameplay => field ??= ClearingHistory(Screen());
    public UIState Shop => field ??= Screen();
    public UIState Collections => field ??= Screen();

    // These fill the stage but are popups, so that a level beneath them stays as it is.
    public UIStatePopup ShopNoBottomBar => field ??= Popup();
    public UIStatePopup CollectionsNoBar => field ??= Popup();

    // Around a level.
    public UIStatePopup PreLevel => field ??= Popup();
    public UIStatePopup Pause => field ??= Popup();
    public UIStatePopup LevelWon => field ??= Popup();
    public UIStatePopup LevelLost => field ??= Popup();
    public UIStatePopup ConfirmLost => field ??= Popup();
    public UIStatePopup ConfirmRestart => field ??= Popup();
    public UIStatePopup LastChance => field ??= Popup();
    public UIStatePopup StreakProtected => field ??= Popup();
    public UIStatePopup StreakProtectedInfo => field ??= Popup();
    public UIStatePopup MorePowerUps => field ??= Popup();
    public UIStatePopup Reviews => field ??= Popup();
    public UIStatePassivePopup AdBreak => field ??= Passive();

    // Around the home screen.
    public UIStatePopup Rewards => field ??= Popup(CanvasOrders.Rewards);
    public UIStatePopup MoreLives => field ??= Popup();
    public UIStatePopup MoreShields => field ??= Popup();
    public UIStatePopup WinStreakLadder => field ??= Popup();
    public UIStatePopup WinStreakLadderInfo => field ??= Popup();
    public UIStatePopup ChapterUnlocked => field ??= Popup(CanvasOrders.AnsweredWhileBlocked);
    public UIStatePopup WheelOfFortune => field ??= Popup();
    public UIStatePopup StarterPack => field ??= Popup();
    public UIStatePopup LimitedPack => field ??= Popup();
    public UIStatePopup NoAds => field ??= Popup();
    public UIStatePopup Settings => field ??= Popup();
    public UIStatePopup Language => field ??= Popup();
    public UIStatePassivePopup GenericPopup => field ??= Passive(CanvasOrders.Message);

    // The won screen opens these too, and stays in sight beneath them.
    public UIStatePassivePopup StarChestInfo => field ??= Passive();
    public UIStatePassivePopup ButterflyChestInfo => field ??= Passive();

    // The Kite Rally.
    public UIStatePopup KiteRallyStarted => field ??= Popup();
    public UIStatePopup KiteRallyMain => field ??= Popup();
    public UIStatePopup KiteRallyInfo => field ??= Popup();

    // For testers.
    public UIStatePopup Debug => field ??= Popup(CanvasOrders.Debug);
    public UIStatePopup DebugThemeAssets => field ??= Popup(CanvasOrders.Debug);
    public UIStatePopup DebugButterflyChest => field ??= Popup(CanvasOrders.Debug);
    public UIStatePopup DebugKiteRally => field ??= Popup(CanvasOrders.Debug);
    public UIStatePopup DebugSampleMenu => field ??= Popup(CanvasOrders.Debug);

    private UIState Screen([CallerMemberName] string name = "") => new(System, name);

    private UIState ClearingHistory(UIState screen)
    {
        System.config.resetHistoryForStates.Add(screen);
        return screen;
    }

    private UIStatePopup Popup(int order = CanvasOrders.Popup, [CallerMemberName] string name = "") => new(System, name, order);

    private UIStatePassivePopup Passive(int order = CanvasOrders.PassivePopup, [CallerMemberName] string name = "") =>
        new(System, name, order);
}
