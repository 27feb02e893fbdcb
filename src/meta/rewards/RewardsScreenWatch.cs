namespace Sorting.Meta;

/// <summary>Opens the rewards screen, and knows whether it or an album's rewards are occupying the player.</summary>
public sealed class RewardsScreenWatch
{
    private readonly UIStateBase _state;
    private bool _wasOnStack;

    public RewardsScreenWatch(UIStateBase rewardsState)
    {
        _state = rewardsState;
        rewardsState.System.onStatesWillTransition.Subscribe((_, _) => UpdateRewardsBusy());
    }

    /// <summary>Held up by an album while it hands out its rewards.</summary>
    public BoolVariable IsProcessingAlbumRewards { get; } = new();

    /// <summary>Counts the features that are showing rewards; the rewards screen is one while it is open.</summary>
    public IntVariable BusyCount { get; } = new();

    public bool IsBusy => IsOnStack || IsProcessingAlbumRewards.Value;

    private bool IsOnStack => _state.System.ContainsState(_state);

    internal void Open() => _state.Activate();

    private void UpdateRewardsBusy()
    {
        if (IsOnStack == _wasOnStack)
            return;

        _wasOnStack = IsOnStack;
        BusyCount.Value = Math.Max(BusyCount.Value + (_wasOnStack ? 1 : -1), 0);
    }
}
