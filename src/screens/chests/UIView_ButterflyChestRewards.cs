/*
 * Shows one step of the event as a panel whose height follows its number of prizes. Initialize
 * must come before ReloadView, as it stores the entries that the tiles are made from. ReloadView
 * can then be called for any state, since it rebuilds the grid and sets every state-dependent part
 * anew.
 */
namespace Sorting.Screens;

/// <summary>One step of the butterfly event with its prizes: claimed, being filled, or still locked.</summary>
public sealed class UIView_ButterflyChestRewards : UIBehaviour_Component
{
    public const float Gap = 56;

    private const float PanelWidth = 960;
    private const float PanelInitialSize = 340;
    /// <summary>
    /// One further row: a cell of 220 and the vertical spacing of 20.
    /// </summary>
    private const float PanelUnitSize = 240;
    private const int MostColumns = 3;

    private readonly Image _rewardPanelBackgroundView = new Image().Stretch();
    /// <summary>
    /// Its height of 136 exceeds the gap of 56, so it can bridge the space between two panels. The
    /// last step has no successor and hides it.
    /// </summary>
    private readonly Image _capTopView = new Image(BarArt.Track).Sized(44, Gap + 80);
    private readonly Tag _rewardPanelNumberView = new Tag().Zoomed(1.15f);
    private readonly Badge _rewardPanelClaimedView = Badge.Tick().Named("claimed").Zoomed(1.7f);
    private readonly Icon _lockedView = new Icon(Icons.Lock, 104).Named("lock");

    private readonly UI_AlignedGridLayoutGroup _alignedGridLayoutGroup =
        new(new AlignedGrid { Constraint = GridConstraint.FixedColumnCount, CellSize = new(220), Spacing = new(50, 20) });

    private ItemEntry[] _entries = [];

    public UIView_ButterflyChestRewards() => this.Sized(PanelWidth, PanelInitialSize).With(
        _capTopView.At(Anchors.Top, y: Gap / 2),
        _rewardPanelBackgroundView,
        _alignedGridLayoutGroup.At(0, -14),
        _rewardPanelClaimedView.At(0, -20),
        _lockedView.At(Anchors.TopRight, -70, -62),
        _rewardPanelNumberView.At(Anchors.Top, y: -14));

    /// <summary>Where the event's progress bar goes while this step is being filled.</summary>
    public Node ProgressBarTransform => _rewardPanelNumberView;

    public UIView_ButterflyChestRewards Initialize(ItemEntryArray entries, bool last)
    {
        _entries = entries.itemEntries;
        _capTopView.Active = !last;
        return this;
    }

    public void ReloadView(bool collected, int id, bool active)
    {
        _rewardPanelNumberView.Captioned($"{Localization.Text("reward")} {id + 1}");
        // A claimed step shows a tick in place of its prizes, so it is sized as if it had one.
        int count = collected ? 1 : _entries.Length;
        // Integer division gives the extra rows: 1 to 3 prizes make 340, 4 to 6 make 580, 7 make
        // 820.
        Height = PanelInitialSize + ((count - 1) / MostColumns * PanelUnitSize);
        _alignedGridLayoutGroup.Padding = Insets.Symmetric(count < 2 ? 70 : count == 2 ? 20 : 0, 0);
        _alignedGridLayoutGroup.ConstraintCount = Math.Min(count, MostColumns);
        _alignedGridLayoutGroup.DestroyChildren();
        // Select is lazy, so for a claimed step no tile is ever created.
        var tiles = _entries.Select(entry => new UIView_ButterflyChestRewardTile().Initialize(entry, active));
        if (!collected)
            _alignedGridLayoutGroup.AddRange(tiles);

        _rewardPanelBackgroundView.Sprite = Surfaces.Card(active ? Purple : Cream);
        // Hidden while active because the popup's progress bar is put in this spot; its position
        // is still read through ProgressBarTransform.
        _rewardPanelNumberView.Active = !active;
        _rewardPanelClaimedView.Active = collected;
        _lockedView.Active = !active && !collected;
    }
}
