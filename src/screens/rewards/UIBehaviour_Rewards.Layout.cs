/*
 * Holds the places and nodes of the rewards screen and fits a card to prizes that come without a
 * chest. Build runs once, from the constructor, after the buttons' view has been made.
 * ShowPrizeCard runs at each opening and needs _rewardsArray to be set by then, since the card's
 * size comes from the bundle's count.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_Rewards
{
    private const float ButtonsY = -1002.6f;
    private const float ButtonsGoneY = -2000;
    private const float CardMargin = 90;

    /// <summary>The amounts hang below their pictures, so the card reaches further down than up.</summary>
    private const float AmountsBelow = 70;
    private const float CatOverCard = 230;

    private static readonly Vector2 SmallestCard = new(820, 660);

    private static readonly Vector2 ChestStart = new(0, 100);
    private static readonly Vector2 ChestTargetPosition = new(0, -520);
    private static readonly Vector2 RewardsTargetPosition = new(0, 330);
    private static readonly Vector2 RewardsNoChestTargetPosition = new(0, -270);

    private readonly Ribbon _titleView = new Ribbon(Purple).At(0, 1150);
    private readonly Rays _chestGlow = new Rays(1250, Sunlight.WithAlpha(0.7f)).At(ChestTargetPosition.X, ChestTargetPosition.Y);
    private readonly Rays _giftGlow =
        new Rays(2400, Sunlight.WithAlpha(0.35f)).At(RewardsNoChestTargetPosition.X, RewardsNoChestTargetPosition.Y);
    private readonly Image _chestView = new() { Name = "chest", Width = 560 };

    /// <summary>Where a chest lands, and where its prizes set out from.</summary>
    private readonly Node _chestTargetPosition =
        new Node { Name = "chest_target" }.At(ChestTargetPosition.X, ChestTargetPosition.Y);
    private readonly ParticleEmitter _vfxFirework = Particles.Firework().At(ChestTargetPosition.X, ChestTargetPosition.Y + 120);
    private readonly Image _prizeCard = new(Surfaces.Panel(Wood)) { Name = "prize_card" };
    private readonly Mascot _cheeringCat = new Mascot(MascotPose.Cheer).Zoomed(0.86f);
    private readonly Node _rewardsParent = [];
    private readonly Node _effects = [];

    private void Build()
    {
        Veil.Opaque();
        Body.With(
            _giftGlow,
            _chestGlow,
            _chestTargetPosition,
            _cheeringCat,
            _prizeCard,
            _chestView,
            _vfxFirework,
            _titleView,
            _rewardsParent,
            _effects,
            _rewardButtonsView);
    }

    /// <summary>Without a chest, the prizes stand on a card of their own size, with the cat cheering over it.</summary>
    private void ShowPrizeCard(bool shown)
    {
        // Set before the early return, so that a bundle with a chest hides a card and cat left
        // from an earlier one.
        _prizeCard.Active = _cheeringCat.Active = shown;
        var places = RewardGrid.GetItemsTargetPositions(Count);
        if (!shown || places.Length == 0)
            return;

        // For one prize, half is 450 / 2 + 90 = 315. Then low is (-315, -385) and high is (315,
        // 315), which makes 630 by 700.
        var half = new Vector2((RewardGrid.ItemSide(Count) / 2) + CardMargin);
        var low = places.Aggregate(Vector2.Min) - half - new Vector2(0, AmountsBelow);
        var high = places.Aggregate(Vector2.Max) + half;
        var middle = RewardsNoChestTargetPosition + ((low + high) / 2);
        // Each side is compared by itself: 630 by 700 against the smallest card of 820 by 660
        // gives 820 by 700.
        _prizeCard.Size = Vector2.Max(high - low, SmallestCard);
        _prizeCard.Position = middle;
        // The card's top less an overlap. For one prize the middle is at -305, so the cat stands
        // at -305 + 350 - 230 = -185.
        _cheeringCat.Position = middle with { Y = middle.Y + (_prizeCard.Height / 2) - CatOverCard };
    }
}
