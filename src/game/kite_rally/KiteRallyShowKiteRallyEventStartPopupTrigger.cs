using KiteRally;

namespace Sorting.Game;

/// <summary>Announces a new event after a breath, so that the popup does not tread on the one before it.</summary>
public sealed class KiteRallyShowKiteRallyEventStartPopupTrigger(KiteRallySystem system, UIStateBase startedPopupState)
    : ShowKiteRallyEventStartPopupTrigger(system, startedPopupState)
{
    private const float PauseSeconds = 0.25f;

    protected override async Task BeforePopup() => await Wait.Seconds(PauseSeconds);
}
