/*
 * Reuses one bubble for many anchors. Show rebuilds the grid, sizes the bubble by the views it now
 * holds, moves it to the anchor and only then turns it on. While enabled it listens for presses,
 * and the next one hides it.
 */
namespace KiteRally;

/// <summary>A bubble with the prizes of a place, which hangs under a medal until the next press.</summary>
public sealed class UIView_KiteRallyRewardTooltip : UIBehaviour_Component
{
    private const int MaxPerRow = 3;
    private const float LeftThreshold = 0.35f;
    private const float RightThreshold = 0.65f;
    private const float SideOffset = 120;

    private static readonly Vector2 AnchorOffset = new(0, -130);

    private readonly AlignedGridLayoutGroupComponent _grid = new(cellSize: new(200, 204), spacing: new(20)) { Padding = 36 };
    private readonly Node _tooltipRect;

    public UIView_KiteRallyRewardTooltip()
    {
        Active = false;
        _tooltipRect = new Node { Name = "prizes", Touchable = true }.With(new Image(Surfaces.Bubble).Stretch(), _grid.Stretch());
        this.With(_tooltipRect, new Image(Surfaces.BubbleTail) { Rotation = 180 });
    }

    public void Show(IReadOnlyList<KiteRallyPrize> prizes, IRewardDistributor distributor, Node anchor)
    {
        _grid.DestroyChildren();
        distributor.PopulateRewardView(_grid, prizes);
        // Counts the views and not the prizes, since the distributor decides how many it adds; old
        // ones left in the grid would be counted too.
        SetSize(_grid.Children.Count);
        SetPosition(GetPivotX(anchor));
        StagePosition = anchor.StagePosition + AnchorOffset;
        Active = true;
    }

    public void Hide() => Active = false;

    public override void Deactivated()
    {
        base.Deactivated();
        Hide();
    }

    protected override void OnEnabled() => Engine.Current.Input.PointerPressed += OnPointerPressed;

    /// <summary>
    /// Must mirror OnEnabled, or the engine's input would keep hold of the tooltip and go on
    /// calling it.
    /// </summary>
    protected override void OnDisabled() => Engine.Current.Input.PointerPressed -= OnPointerPressed;

    /// <summary>Near an edge of the screen the bubble opens away from it.</summary>
    private static float GetPivotX(Node anchor) => ((anchor.StagePosition.X / Stage.Width) + 0.5f) switch
    {
        < LeftThreshold => 0,
        > RightThreshold => 1,
        _ => 0.5f,
    };

    private void SetSize(int count)
    {
        // Two views give two columns, so the bubble shrinks to fit; five give three columns and a
        // second row.
        _grid.ConstraintCount = Math.Min(MaxPerRow, count);
        _tooltipRect.Size = _grid.SizeFor(count);
    }

    /// <summary>
    /// Pivots of 0, 0.5 and 1 give shifts of -120, 0 and 120.
    /// </summary>
    private void SetPosition(float pivotX) => _tooltipRect.Docked(new Vector2(pivotX, 1), x: (pivotX - 0.5f) * 2 * SideOffset);

    private void OnPointerPressed(Pointer pointer) => Hide();
}
