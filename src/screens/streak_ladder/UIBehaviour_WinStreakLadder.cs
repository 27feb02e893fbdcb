/*
 * Fills a scrolling column with rows for the milestones and scrolls it to the active one. On
 * activation Initialize adds what is still missing, then CenterOnItemByRow turns the active
 * milestone's position into scroll progress. The rows in _items are kept between openings, and
 * _instantiated tells that the tier headers are in the column too. The scroll sum counts _items,
 * so it has to come after Initialize.
 */
namespace Sorting.Screens;

/// <summary>The whole ladder, rising tier by tier, opened at the milestone that the player is climbing.</summary>
public sealed partial class UIBehaviour_WinStreakLadder : PopupBehaviour
{
    private const float TierGap = 100;

    private readonly WinStreakManager _winStreakManager;
    private readonly List<UIView_WinStreakLadderItem> _items = [];
    private bool _instantiated;

    public UIBehaviour_WinStreakLadder(WinStreakManager winStreak, UIStateBase infoState)
    {
        _winStreakManager = winStreak;
        Body.Add(Build(infoState));
    }

    private Column Container => _ladderView.List;

    private WinStreakLadderConfig.Milestone[] Milestones => _winStreakManager.LadderConfig.milestones;

    public void Initialize()
    {
        foreach (var (index, milestone) in Milestones.Index())
        {
            if (GetCollectionItem(milestone.id) is null)
                InstantiateItem(milestone.id);
            // The header goes in after the last milestone of its tier: with tiers 1, 1, 2 the
            // headers follow the second and the third. Past the end the lookup gives null, which
            // closes the final tier.
            if (milestone.Tier != Milestones.ElementAtOrDefault(index + 1)?.Tier)
                InstantiateTierHeader(milestone.Tier);
        }

        _instantiated = true;
        foreach (var item in _items)
            item.Active = _winStreakManager.GetWinStreakLadderMilestone(item.Id) is not null;
        _rails.Extend();
        _bestWinStreakCounterView.Text =
            $"{Localization.Text("best")}: <size=130%>{StreakText.Flame}</size>{_winStreakManager.BestWinStreak}";
    }

    public void InstantiateTierHeader(string tier)
    {
        if (!_instantiated)
            Container.With(TierTitle(tier), new Node { Height = TierGap });
    }

    public UIView_WinStreakLadderItem? GetCollectionItem(string id) => _items.Find(item => item.Id == id);

    /// <summary>Rows count from 1. The headers are left out of the sum, so they spread evenly over the way up.</summary>
    public void CenterOnItemByRow(int row)
    {
        var (padding, spacing) = (Container.Padding, Container.Spacing);
        const float height = UIView_WinStreakLadderItem.RowHeight;
        float viewport = _ladderView.Scroll.Height;
        float ground = _ground.Height + _startSign.Height;
        float range = ((height + spacing) * _items.Count) + ground - spacing + padding.Top + padding.Bottom - viewport;
        // With height 340, spacing 56, viewport 1640 and no padding, row 3 gives 170 + 1188 - 820
        // = 538, to be divided by the range. Math.Max keeps the divisor positive when everything
        // fits in the viewport.
        float fromBottom = ((height / 2) + ((height + spacing) * row) + padding.Top - (viewport / 2)) / Math.Max(range, 1);
        _ladderView.Scroll.Progress = 1 - Math.Clamp(fromBottom, 0, 1);
    }

    protected override void ActivateContent()
    {
        // Before the base, so that new rows are activated with the rest.
        Initialize();
        base.ActivateContent();
        string activeId = _winStreakManager.GetActiveWinStreakLadderMilestoneId();
        // FindIndex gives -1 for an id that is not in the list, which becomes row 0.
        CenterOnItemByRow(Array.FindIndex(Milestones, milestone => milestone.id == activeId) + 1);
    }

    private void InstantiateItem(string id)
    {
        var item = new UIView_WinStreakLadderItem(_winStreakManager);
        item.Initialize(id);
        _items.Add(item);
        Container.Add(item);
    }
}
