namespace Sorting.Screens;

/// <summary>The layout of a pack: the places that its view fills. A layout leaves out those it has no room for.</summary>
/// <param name="rewardsWidth">The room for the row of rewards, which shrinks to stay within it.</param>
/// <param name="rewardsZoom">The size of that row while it fits.</param>
public abstract class PackFace(float rewardsWidth, float rewardsZoom) : Node
{
    public KitButton BuyButton { get; } = new(Green) { Name = "buy" };

    public Row RewardsAreaView { get; } = new(spacing: 14);

    public GemsTag? GemsAreaView { get; protected init; }

    public Label? GemsValueView => GemsAreaView?.Caption;

    public Node? SingleRewardAreaView { get; protected init; }

    public Label? PackNameView { get; protected init; }

    public NoAdsLine? NoAdsLine { get; protected init; }

    public Tag? TimerView { get; protected init; }

    public void FitRewards() =>
        RewardsAreaView.Zoom = Math.Min(rewardsZoom, rewardsWidth / Math.Max(1, RewardsAreaView.PreferredWidth));
}
