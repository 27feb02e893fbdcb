/*
 * Runs a spin from the press to the prize, and holds back closing until the spin is settled.
 * OnSpinButtonClick starts a free spin at once or asks for a paid one, StartSpin fixes the prize
 * and turns the wheel, and CompleteSpin pays after a short delay. EndSpin is the shared exit for
 * CompleteSpin and DeactivateContent. _isSpinning also covers the wait for a paid spin, while
 * _unpaidSpin is set only once the prize is fixed.
 */
namespace Sorting.Screens;

/// <summary>The wheel's popup. It closes when the event or the day's spins are over, but never in the middle of a spin.</summary>
public sealed partial class UIBehaviour_WheelOfFortune : PopupBehaviour
{
    private const float RewardDelay = 0.5f;
    private const string SpinBlockerProcess = "lucky_spin";

    private readonly WheelOfFortuneManager _manager;
    private readonly RewardsManager _rewardsManager;
    private readonly ProcessesVariable _inputBlockerProcessesVariable;
    private readonly UIView_WheelOfFortune _spinHandler;
    private readonly UIView_SpinButton _spinButton;
    private bool _isSpinning;
    private bool _pendingClose;
    private Routine? _deferredClose;
    /// <summary>
    /// EndSpin takes and clears this, so that a prize is handed out once, whichever of CompleteSpin
    /// and DeactivateContent comes first.
    /// </summary>
    private (bool IsFree, WheelRewardData? Reward)? _unpaidSpin;

    public UIBehaviour_WheelOfFortune(
        WheelOfFortuneManager manager, RewardsManager rewardsManager, ProcessesVariable inputBlockers)
    {
        (_manager, _rewardsManager, _inputBlockerProcessesVariable) = (manager, rewardsManager, inputBlockers);
        _spinHandler = new UIView_WheelOfFortune(manager);
        _spinButton = new UIView_SpinButton(manager, OnSpinButtonClick);
        _closeButton = KitButton.Close(OnCloseButtonClicked);
        Build();
    }

    public bool IsBusy => isOpen;

    private bool CanGoBack => !_rewardsManager.IsBusy && uiSystem.CurrentState == currentActiveState;

    public void OnSpinButtonClick()
    {
        if (_isSpinning || !_manager.HasAnySpinsLeft)
            return;

        // Set before the paid request, so that another press is ignored while the answer is
        // awaited.
        _isSpinning = true;
        _spinButton.SetInteractable(false);
        bool isFree = _manager.HasFreeSpinsLeft;
        _manager.TrackSpinAttempt(isFree);
        if (isFree)
        {
            StartSpin(isFree: true);
            return;
        }

        _manager.RequestPaidSpin(
            onGranted: () => StartSpin(isFree: false),
            onDenied: () => CancelSpin(WheelSpinStatus.AdInterrupted),
            onNotLoaded: () => CancelSpin(WheelSpinStatus.NoAdAvailable));
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        WhileOpen(_manager.Timer.OnExpired.Subscribe(RequestClose));
        WhileOpen(_manager.Subscribe(ReloadView));
        _isSpinning = _pendingClose = false;
        PopulateRewardItems();
        ReloadView();
    }

    protected override void DeactivateContent()
    {
        base.DeactivateContent();

        // Something else has taken the stage in mid-spin: the input must be freed and the prize paid all the same.
        if (EndSpin() is { } reward)
            Routine.NextFrame(() => _manager.GrantReward(reward));
    }

    private void PopulateRewardItems()
    {
        // Zip stops at the shorter side: with 8 slots and 6 prizes, the last 2 slots would keep
        // what they had.
        foreach (var (slot, prize) in _spinHandler.RewardItems.Zip(_manager.WheelOfFortuneConfig.wheel_content))
            slot.Initialize(prize.Item?.iconSprite, $"{prize.amount}", prize.IsUnlimited());
    }

    private void ReloadView()
    {
        if (!_manager.CanShow)
            RequestClose();
        else if (!_isSpinning)
            _spinButton.Refresh();
    }

    private void RequestClose()
    {
        // A close asked for in mid-spin is only noted, and CompleteSpin or CancelSpin carries it
        // out. Otherwise it happens now, or waits until the rewards are done and this state is
        // current again, with one waiter at a time.
        if (_isSpinning)
            _pendingClose = true;
        else if (CanGoBack)
            uiSystem.OnBack();
        else if (isOpen && _deferredClose is not { IsRunning: true })
            _deferredClose = WhileOpen(Run(CloseWhenFree()));
    }

    private IEnumerator<Wait> CloseWhenFree()
    {
        yield return Wait.Until(() => CanGoBack);
        uiSystem.OnBack();
    }

    private void CancelSpin(string status)
    {
        // No spin has been consumed and no input blocker added at this point, so there is nothing
        // for EndSpin to undo.
        _manager.TrackSpinResult(isFree: false, status, reward: null);
        _isSpinning = false;
        if (_pendingClose)
            RequestClose();
        else
            _spinButton.Refresh();
    }

    private void StartSpin(bool isFree)
    {
        // The prize is fixed and noted as unpaid before the spin is consumed. The wheel only turns
        // to a slot already chosen, and a popup closed from here on still pays.
        var (index, reward) = _manager.SelectReward();
        _unpaidSpin = (isFree, reward);
        _manager.ConsumeSpin(isFree);
        _inputBlockerProcessesVariable.AddProcess(SpinBlockerProcess);
        HoldCloseButton(true);
        _spinHandler.Spin(index, () => WhileOpen(After(RewardDelay, CompleteSpin)));
        ReloadView();
    }

    private void CompleteSpin()
    {
        var reward = EndSpin();
        // This comes after EndSpin, which clears _isSpinning and so lets the request through, and
        // before GrantReward, since a busy rewards manager would make CanGoBack false and put off
        // the close.
        if (_pendingClose)
            RequestClose();
        _manager.GrantReward(reward);
        if (isOpen)
            ReloadView();
    }

    /// <returns>The prize that is now due, if a spin was under way.</returns>
    private WheelRewardData? EndSpin()
    {
        if (_unpaidSpin is not var (isFree, reward))
            return null;

        _unpaidSpin = null;
        _isSpinning = false;
        _inputBlockerProcessesVariable.RemoveProcess(SpinBlockerProcess);
        HoldCloseButton(false);
        _manager.TrackSpinResult(isFree, WheelSpinStatus.Success, reward);
        return reward;
    }

    // The spin's blocker keeps every press from the close button, so it greys while the wheel turns.
    private void HoldCloseButton(bool held) => _closeButton.Interactable = !held;
}
