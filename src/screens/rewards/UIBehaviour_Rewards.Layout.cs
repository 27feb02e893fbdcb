namespace Sorting.Screens;

public sealed partial class UIBehaviour_Rewards
{
    private const float ChestStartScale = 0.45f;
    private const float ButtonsY = -1002.6f;
    private const float ButtonsGoneY = -2000;

    private static readonly Vector2 ChestStart = new(0, 100);
    private static readonly Vector2 ChestTargetPosition = new(0, -520);
    private static readonly Vector2 RewardsTargetPosition = new(0, 330);
    private static readonly Vector2 RewardsNoChestTargetPosition = new(0, 80);

    private readonly Ribbon _titleView = new Ribbon(Purple).At(0, 1150);
    private readonly Rays _chestGlow = new Rays(1250, Sunlight.WithAlpha(0.7f)).At(ChestTargetPosition.X, ChestTargetPosition.Y);
    private readonly Rays _giftGlow =
        new Rays(2400, Sunlight.WithAlpha(0.35f)).At(RewardsNoChestTargetPosition.X, RewardsNoChestTargetPosition.Y);
    private readonly Image _chestView = new() { Name = "chest", Width = 560 };
    private readonly ParticleEmitter _vfxFirework = Particles.Firework().At(ChestTargetPosition.X, ChestTargetPosition.Y + 120);
    private readonly Node _rewardsParent = [];
    private readonly Node _effects = [];

    private void Build()
    {
        Veil.Opaque();
        Body.With(
            _giftGlow,
            _chestGlow,
            _chestView,
            _vfxFirework,
            _titleView,
            _rewardsParent,
            _effects,
            _rewardButtonsView);
    }
}
