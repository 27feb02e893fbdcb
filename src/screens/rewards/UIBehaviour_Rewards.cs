/*
 * Runs the opening and the claiming of a bundle as routines, one at a time. Show takes the
 * manager's bundle and plays Open, which brings in the chest, sends the prizes to their places in
 * the grid and then displays the buttons. A claim comes back through RewardsClaimed, which plays
 * Close: the prizes fade, the screen goes back and the manager is told that the flow is over.
 * _rewardsArray is the bundle on show, and comparing it with the manager's tells whether a newer
 * one has come.
 */
namespace Sorting.Screens;

/// <summary>
/// Shows the pending bundle, out of its chest if it has one, and closes once it has been claimed. Input is held from the opening
/// until the buttons show.
/// </summary>
public sealed partial class UIBehaviour_Rewards : PopupBehaviour
{
    private const float OpeningPause = 0.5f;
    private const float ChestSeconds = 0.4f;
    private const float ChestPunch = 55;
    private const float ItemsAfterChest = 1;
    private const float ItemInterval = 0.2f;
    private const float ItemFlightSeconds = 0.8f;
    private const float FadeSeconds = 0.25f;
    private const float ClosingFadeSeconds = 0.5f;

    private static readonly AudioData AudioDataChestAppear = new(Sounds.Whoosh);
    private static readonly AudioData AudioDataChestOpen = new(Sounds.Chest);
    private static readonly AudioData AudioDataRewardAppear = new(Sounds.Pop);

    private readonly RewardsManager _rewardsManager;
    private readonly WinStreakManager _winStreakManager;
    private readonly InputsManager _inputsManager;
    private readonly UIView_RewardButtons _rewardButtonsView;
    /// <summary>
    /// Grows to the largest bundle so far and is reused, so it can hold more views than the present
    /// bundle needs.
    /// </summary>
    private readonly List<UIView_RewardItem> _rewardViews = [];
    private ItemEntryArray _rewardsArray = new();
    private Routine? _playing;

    public UIBehaviour_Rewards(RewardsManager rewards, WinStreakManager winStreak, InputsManager inputs, AdsManager ads)
    {
        (_rewardsManager, _winStreakManager, _inputsManager) = (rewards, winStreak, inputs);
        _rewardButtonsView = new UIView_RewardButtons(rewards, ads);
        Build();
    }

    private int Count => _rewardsArray.itemEntries.Length;

    protected override void ActivateContent()
    {
        base.ActivateContent();
        WhileOpen(uiSystem.onStateChanged.Subscribe((state, _) => ShowNewerBundle(state)));
        Show();
    }

    private void ShowNewerBundle(UIStateBase state)
    {
        var pending = _rewardsManager.RewardsArray;
        // Waits until this screen is the current state, and skips the bundle already on show, so
        // that coming back from a message does not start the opening over.
        if (state == currentActiveState && pending.itemEntries.Length > 0 && pending != _rewardsArray)
            Show();
    }

    private void Show()
    {
        _rewardsArray = _rewardsManager.RewardsArray;
        // Close leaves the content faded out, so an opening has to bring it back. With nothing to
        // show it stays unseen and the screen goes straight back.
        content.Alpha = Count > 0 ? 1 : 0;
        if (Count > 0)
            Play(Open());
        else
            uiSystem.OnBack();
    }

    private void Play(IEnumerator<Wait> steps)
    {
        // Stops the earlier steps first, so that an opening and a closing do not run side by side.
        _playing?.Kill();
        _playing = WhileOpen(Run(steps));
    }

    private IEnumerator<Wait> Open()
    {
        string placement = _rewardsManager.RewardsPlacement;
        // Held across the yields until the routine ends, which is after the buttons have been
        // displayed.
        using var blocker = _inputsManager.Block($"rewards_screen_{placement}");
        string description = _rewardsManager.RewardsDescriptionKey;
        _titleView.Localized(description.Length > 0 ? description : $"{placement}_reward_description");
        var chest = ChestLook();
        InitializeView(chest?.Closed);
        AudioDataChestAppear.Play();
        yield return Wait.Seconds(OpeningPause);

        using var sequence = AnimateRewards(chest?.Open);
        yield return Wait.For(sequence);

        _rewardButtonsView.Active = true;
        _rewardButtonsView.Display(RewardsClaimed, _rewardsManager.RewardsAdPlacement, FadeSeconds, levelWonScreen: false);
    }

    /// <summary>
    /// Null stands for no chest and also chooses the card layout. A chest that is none of the named
    /// kinds takes its event's art, or the streak chest if there is no such art.
    /// </summary>
    private (Sprite Closed, Sprite Open)? ChestLook() => _rewardsManager.RewardChest switch
    {
        RewardChest.None => null,
        RewardChest.Butterfly => Of(ChestKind.Butterfly),
        RewardChest.Star => Of(ChestKind.Star),
        _ when _winStreakManager.GetEventArt(_rewardsManager.ChestId) is { } art => (art.Chest, art.ChestOpen),
        _ => Of(ChestKind.Streak),
    };

    private static (Sprite, Sprite) Of(ChestKind kind) => (ChestArt.Closed(kind), ChestArt.Open(kind));

    private void InitializeView(Sprite? closedChest)
    {
        _chestView.Sprite = closedChest;
        // Each opening puts the chest back where it first stood, at its full size.
        _chestView.Position = ChestStart;
        _chestView.Scale = Vector2.One;
        _rewardButtonsView.Active = false;
        // Close moved the buttons down to ButtonsGoneY.
        _rewardButtonsView.Y = ButtonsY;
        (_chestGlow.Scale, _giftGlow.Active) = (Vector2.Zero, closedChest is null);
        ShowPrizeCard(closedChest is null);
        _effects.DestroyChildren();
        while (_rewardViews.Count < Count)
            _rewardViews.Add(new UIView_RewardItem());

        // All are hidden first, because Zip stops at the shorter list and would leave views from a
        // larger, earlier bundle showing.
        _rewardViews.ForEach(view => view.Hide());
        foreach (var (view, entry) in _rewardViews.Zip(_rewardsArray.itemEntries))
        {
            // The ratio is 1 for two to six prizes. A lone prize is fitted to a side of 450, and
            // those of a larger bundle to 250.
            _rewardsParent.Add(view.Zoomed(RewardGrid.ItemSide(Count) / UIView_RewardItem.Side));
            view.Show(entry.GetSpriteIcon(), entry.ItemEntryAmount, entry.IsUnlimitedTime);
            view.Position = _chestTargetPosition.Position;
            view.Scale = Vector2.Zero;
            // The last claim faded the view to 0.
            view.Alpha = 1;
        }
    }

    private Sequence AnimateRewards(Sprite? openChest)
    {
        var sequence = this.Sequence();
        if (openChest is not null)
            AnimateChest(sequence, openChest);
        DisplayItems(sequence, noChest: openChest is null);
        return sequence;
    }

    private void AnimateChest(Sequence sequence, Sprite open)
    {
        sequence
            .Join(_chestView.MoveTo(_chestTargetPosition.Position, ChestSeconds).Ease(Ease.OutBack))
            .Join(_chestView.ScaleTo(1, ChestSeconds).Ease(Ease.InSine).OnComplete(() =>
            {
                _chestView.Sprite = open;
                _vfxFirework.Play();
            }))
            .Append(_chestView.PunchPosition(new Vector2(ChestPunch, 0), ChestSeconds))
            .Join(_chestGlow.ScaleTo(1, ChestSeconds));
        // Plays as the sequence is built, so it starts with the chest's move and not with its
        // landing.
        AudioDataChestOpen.Play();
    }

    private void DisplayItems(Sequence sequence, bool noChest)
    {
        // Times count from the start of the sequence. The chest moves for 0.4 s and shakes for 0.4
        // s, so it rests by 0.8 s; the first prize leaves at 1 s and the third at 1 + 2 × 0.2 =
        // 1.4 s.
        var (start, centre) = noChest ? (0, RewardsNoChestTargetPosition) : (ItemsAfterChest, RewardsTargetPosition);
        var places = RewardGrid.GetItemsTargetPositions(Count);
        foreach (var (index, place) in places.Index())
        {
            var view = _rewardViews[index];
            float time = start + (index * ItemInterval);
            sequence
                .Insert(time, view.MoveTo(centre + place, ItemFlightSeconds).Ease(Ease.OutBack))
                .Insert(time, view.ScaleTo(1, ItemInterval))
                .InsertCallback(time, AudioDataRewardAppear.Play);
        }

        // The grid has six places at most, so of eight prizes the last two are hidden. Close looks
        // for active views and so plays no effect for them.
        _rewardViews[places.Length..].ForEach(view => view.Hide());
        // After a chest, the buttons wait longer for a larger bundle: five prizes add 1 s.
        sequence.AppendInterval(noChest ? 0 : Count * ItemInterval);
    }

    private void RewardsClaimed(int multiplier)
    {
        // The same bundle may be won again before the screen has gone, and must then count as new.
        _rewardsArray = new ItemEntryArray();
        Play(Close(multiplier));
    }

    private IEnumerator<Wait> Close(int multiplier)
    {
        using var sequence = this.Sequence().Append(_rewardButtonsView.MoveYTo(ButtonsGoneY, ItemInterval));
        // Numbered after the hidden views are left out, so that the fades follow one another
        // without gaps.
        foreach (var (index, view) in _rewardViews.FindAll(view => view.Active).Index())
        {
            // Whole as its amount sets out from it, and gone by the fade's end, rather than a ghost of itself for most of it.
            sequence.Insert(index * ItemInterval, view.FadeTo(0, FadeSeconds).Ease(Ease.InQuad).OnStart(() =>
                RewardCollectEffect.PlayRewardVFX(_effects, view.Position, view.IsInfinite ? 1 : view.RewardAmount, multiplier)));
        }

        sequence.AppendInterval(ItemInterval).Append(content.FadeTo(0, ClosingFadeSeconds));
        yield return Wait.For(sequence);

        // Going back under a message would close the message instead.
        yield return Wait.Until(() => uiSystem.CurrentState == currentActiveState);
        // No yield may come between these two calls: the routine is bound to the open popup, and
        // going back could end it before the manager is told.
        uiSystem.OnBack();
        _rewardsManager.NotifyRewardsFlowCompleted();
    }
}
