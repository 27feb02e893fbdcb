/*
 * Offers the configured networks and campaigns in two dropdowns, each headed by the installation's
 * real value. A change in either sends both values to the handler, which stores and applies them.
 * While the view is activated, attribution changes refill the dropdowns from the handler's cached
 * and chosen values. The wipe button needs a second press within SecondsToConfirm before the
 * handler deletes the stored data and quits.
 */
namespace Sorting.Debug;

/// <summary>Chooses the network and campaign to pretend to come from, and starts over as a new player of theirs.</summary>
public sealed class UIView_DebugPlayerAttribution : FittedComponent
{
    private const string WipeCaption = "Delete progress and quit";
    private const float SecondsToConfirm = 3;

    private readonly Dropdown _attributionNetworkDropdown = Choice("network").Flexed(2);
    private readonly Dropdown _attributionCampaignDropdown = Choice("campaign").Flexed(2);
    private readonly AttributionDataHandler _handler;
    private readonly Variable_Configurable<DebugMenuDataConfig> _debugMenuDataConfig;
    private readonly KitButton _wipeButton;
    /// <summary>
    /// Doubles as the confirmation state: while it runs, the next press wipes.
    /// </summary>
    private Routine? _confirming;

    public UIView_DebugPlayerAttribution(AttributionDataHandler handler, Variable_Configurable<DebugMenuDataConfig> config)
    {
        (_handler, _debugMenuDataConfig) = (handler, config);
        _attributionNetworkDropdown.Changed += OnChoiceChanged;
        _attributionCampaignDropdown.Changed += OnChoiceChanged;
        Add(Section(
            "Attribution",
            new DebugLine(Prompt("Network"), _attributionNetworkDropdown),
            new DebugLine(Prompt("Campaign"), _attributionCampaignDropdown),
            Note("After this, the next launch is a new player's first, with the attribution above."),
            new DebugLine(_wipeButton = Command("wipe", WipeCaption, OnDeleteProgressAndRestartClicked, Red))));
    }

    public string? Network => ChoiceOf(_attributionNetworkDropdown, _handler.CachedAttribution.network);

    public string? Campaign => ChoiceOf(_attributionCampaignDropdown, _handler.CachedAttribution.campaign);

    public override void Activated()
    {
        // Comes first, since it begins the activation that holds the two subscriptions below.
        base.Activated();
        WhileActivated(_handler.AttributionVariable.Subscribe(InitializeView));
        WhileActivated(Facade.Instance.AddSubscriber(AttributionEvents.OnAttributionUpdate, _ => InitializeView()));
        InitializeView();
    }

    public void OnDeleteProgressAndRestartClicked()
    {
        if (_confirming is { IsRunning: true })
        {
            _handler.RestartGameWithSelectedAttribution();
            return;
        }

        _wipeButton.Captioned("Press again to delete everything");
        _confirming = After(SecondsToConfirm, ResetWipeButton);
    }

    /// <summary>
    /// Switching a node off ends its routines, so the pending reset would not run and the warning
    /// caption would remain.
    /// </summary>
    protected override void OnDisabled() => ResetWipeButton();

    /// <summary>
    /// Entry 0 is a descriptive caption, so the real value is returned in place of its text.
    /// </summary>
    private static string? ChoiceOf(Dropdown dropdown, string? real) =>
        dropdown.Selected == 0 ? real : dropdown.Options[dropdown.Selected];

    private static void Fill(Dropdown dropdown, string? real, string[] choices, string? chosen)
    {
        dropdown.Options = [$"Installation ({(real.EmptyOrNull() ? "none" : real)})", .. choices];
        // IndexOf gives -1 for a value that is not listed, which becomes 0, the installation's
        // entry. With choices "a" and "b", a chosen "b" has index 1 and selects entry 2.
        dropdown.Selected = Array.IndexOf(choices, chosen) + 1;
    }

    private void ResetWipeButton() => _wipeButton.Captioned(WipeCaption);

    /// <summary>
    /// The index is ignored because SetAttributionData replaces the pair, so the unchanged dropdown
    /// must be read as well.
    /// </summary>
    private void OnChoiceChanged(int index) =>
        _handler.SetAttributionData(new AttributionData { network = Network, campaign = Campaign });

    private void InitializeView()
    {
        var (config, real, chosen) = (_debugMenuDataConfig.Value, _handler.CachedAttribution, _handler.DebugAttribution);
        Fill(_attributionNetworkDropdown, real.network, config.attribution_networks, chosen.network);
        Fill(_attributionCampaignDropdown, real.campaign, config.attribution_campaigns, chosen.campaign);
    }
}
