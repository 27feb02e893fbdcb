namespace Sorting.Meta;

/// <summary>Opens the rewards screen, and knows whether it or an album's rewards are occupying the player.</summary>
public sealed class RewardsScreenWatch
{
    private readonly UIStateBase _rewardsState;
    private bool _rewardsStateWasActive;

    public RewardsScreenWatch(UIStateBase rewardsState)
    {
        _rewardsState = rewardsState;
        rewardsState.System.onStatesWillTransition.Subscribe((_, _) => UpdateRewardsBusy());
    }

    /// <summary>Held up by an album while it hands out its rewards.</summary>
    public BoolVariable IsProcessingAlbumRewardsVariable { get; } = new();

    /// <summary>Counts the features that are showing rewards; the rewards screen is one while it is open.</summary>
    public IntVariable IsRewardsBusyVariable { get; } = new();

    public bool IsBusy => IsOnStack || IsProcessingAlbumRewardsVariable.Value;

    private bool IsOnStack => _rewardsState.System.ContainsState(_rewardsState);

    internal void Open() => _rewardsState.Activate();

    private void UpdateRewardsBusy()
    {
        if (IsOnStack == _rewardsStateWasActive)
            return;

        _rewardsStateWasActive = IsOnStack;
        IsRewardsBusyVariable.Value = Math.Max(IsRewardsBusyVariable.Value + (_rewardsStateWasActive ? 1 : -1), 0);
    }
}
