namespace Sorting.Game;

/// <summary>The home screen, its navigation bar and its flow. Later features fill its places.</summary>
public sealed class HomeFeature
{
    private const float BreathBeforeOffers = 0.2f;

    private readonly Lazy<UIBehaviour_Main> _screen;
    private readonly Lazy<UIBehaviour_Navigation> _navigation;
    private readonly GameStates _states;
    private Action<UIBehaviour_Main>? _furnish;

    public HomeFeature(
        CoreFeature core,
        GameStates states,
        ServicesFeature services,
        AdsFeature ads,
        EconomyFeature economy,
        ThemesFeature themes,
        PacksFeature packs)
    {
        _states = states;
        Steps = new HomeSteps(
            new HandleUnfinishedShieldsTutorialTrigger(economy.Shields, economy.WinStreak),
            new ShowRewardsToClaimPopupTrigger(economy.Rewards),
            new ShowHotDealPopupTrigger(packs.HotDeals),
            new ShowNoAdsOfferPopupTrigger(ads.Manager, packs.HotDeals));
        _navigation = states.System.Register(
            () => new UIBehaviour_Navigation(states.Shop, states.Main, states.Collections),
            states.Shop, states.Main, states.Collections);
        _screen = states.System.Register(() => BuildScreen(core.PlayerLevel, economy, themes.Chapters), states.Main);
        // A popup over an announcement brings a title of its own.
        states.System.config.componentsToDeactivateOnFocusLost.Add(typeof(AnnouncementTitle));
        states.System.Register(() => BuildSettings(services), states.Settings);
    }

    public UIBehaviour_Main Screen => _screen.Value;

    public UIBehaviour_Navigation Navigation => _navigation.Value;

    public HomeSteps Steps { get; }

    public UIView_MainScreenFlowContoller Flow => field ??= new(Steps, ListTriggers(), RestartFlow);

    /// <summary>The popups of timed events. They come after the rewards and announcements, and before the offers.</summary>
    public List<IAwaitableTrigger> EventTriggers { get; } = [];

    /// <summary>Raised each time the trigger list has run through.</summary>
    public SimpleEvent TriggersCompleted { get; } = new();

    /// <summary>Raise it when something has become due while the home screen is showing.</summary>
    public SimpleEvent RestartFlow { get; } = new();

    /// <summary>Adds a feature's views to the home screen, when that is built.</summary>
    public void Furnish(Action<UIBehaviour_Main> furnish) => _furnish += furnish;

    private UIBehaviour_Main BuildScreen(IntVariable playerLevel, EconomyFeature economy, ThemeProgressionManager chapters)
    {
        var topBar = new HomeTopBar(
            new UIView_LivesDisplay(economy.Lives, _states.MoreLives),
            new UIView_GemsDisplay(economy.Wallet.Gems, () => _states.Manager.ShowShop(allowBottomBar: true)),
            new UIView_ShieldsDisplay(economy.Shields, _states.MoreShields),
            _states.Settings);
        var chapterBar = new UIView_ThemeProgressionBar(chapters, playerLevel)
        {
            new Button { Name = "chapter" }.Stretch().WithClickSound().With(new UIButton_ChangeState(_states.CollectionsNoBar)),
        };
        var screen = new UIBehaviour_Main(chapters, topBar, chapterBar, _navigation.Value.Bar);
        _furnish?.Invoke(screen);
        return screen.With(Flow);
    }

    private UIBehaviour_Settings BuildSettings(ServicesFeature services) => new(
        new SettingsSwitches(services.Audio.SoundOn, services.Audio.MusicOn, services.Haptics.HapticsOn),
        _states.Language,
        _states.Reviews,
        _states.Debug);

    // Each step waits for a clear screen first, so that nothing opens over a popup which the player is using.
    private AwaitableTriggers ListTriggers()
    {
        var clearScreen = new WaitForMainScreenEmptyTrigger(_states.Main);
        IAwaitableTrigger[] triggers =
        [
            Steps.LadderReset,
            Steps.ShowRewardsToClaimPopup,
            Steps.TryChapterCompleteAnimation,
            Steps.TryStreakLadderTutorialAnimation,
            .. EventTriggers,
            new DelayTrigger(DelayTrigger.DelayMode.Seconds, delaySeconds: BreathBeforeOffers),
            Steps.ShowHotDealPopup,
            Steps.ShowNoAdsOfferPopup,
            new AwaitableTriggersCompletedNotifier(TriggersCompleted),
        ];
        return new([Steps.UnfinishedShieldsTutorial, .. triggers.SelectMany(step => new[] { clearScreen, step })]);
    }
}
