/*
 * Sends collected things flying to the counters of the top bar. Each counter's FlightTarget puts
 * itself into one of the references here, and the flights look it up there, so neither side needs
 * to know the other's view. The public methods choose a kind of item and a counter, and all end in
 * PlayFlyingItemAnimation, which launches one FlyingStarAnimation per item.
 */
namespace Sorting.Board;

/// <summary>Flies what the player collects from the board to its counter, and knows the views that open a level.</summary>
public sealed class AnimationsManager(LiveBoard board, StarChestManager starChest, Node flyingItemParent)
{
    private const int MostStarsInFlight = 5;
    private const float Stagger = 0.1f;

    public ObjectReference<FlightTarget> StarsCounterReference { get; } = new();

    public ObjectReference<FlightTarget> ShardsCounterReference { get; } = new();

    public ObjectReference<FlightTarget> ButterflyCounterReference { get; } = new();

    public ObjectReference<FlightTarget> TimerReference { get; } = new();

    public UIAnimation_PreLevelPowerups? PreLevelPowerupsAnimationView { get; set; }

    public UIAnimation_StreakBonus? StreakBonusAnimationView { get; set; }

    /// <summary>Every item of a match asks. The first flies all its stars; on a bonus level each flies one shard.</summary>
    public void PlayStarsAnimation(Vector2 stageFrom, Action? onItemAnimationCompleted)
    {
        var data = board.Data;
        // Outside bonus levels stars fly only while the star chest is both active and unlocked;
        // otherwise StarsDisplayed is left as it was.
        if (!data.IsBonus && !(starChest.IsActive && starChest.IsLevelUnlocked))
            return;

        int stars = Math.Min(data.StarsNew, MostStarsInFlight);
        // Raised at launch, not on landing, and by the full number rather than the capped one:
        // with 8 new stars 5 fly and this grows by 8.
        data.StarsDisplayed += data.StarsNew;
        if (data.IsBonus)
            PlayFlyingItemAnimation(stageFrom, FlyingItem.Shard, ShardsCounterReference, count: 1, onItemAnimationCompleted);
        else
            PlayFlyingItemAnimation(stageFrom, FlyingItem.Star, StarsCounterReference, stars, onItemAnimationCompleted);
    }

    public void PlayButterflyAnimation(Vector2 stageFrom) =>
        PlayFlyingItemAnimation(stageFrom, FlyingItem.Butterfly, ButterflyCounterReference);

    public void PlayTimeBonusAnimation(Vector2 stageFrom) => PlayFlyingItemAnimation(stageFrom, FlyingItem.Time, TimerReference);

    public void PlayFlyingItemAnimation(
        Vector2 stageFrom, FlyingItem item, ObjectReference<FlightTarget> counter, int count = 1, Action? onArrived = null)
    {
        // With no counter registered nothing flies, and onArrived is not called.
        if (counter.objectReference is not { } target)
            return;

        for (int i = 0; i < count; i++)
        {
            // Only the first of a group is heard, both on leaving and on landing.
            bool playAudio = i == 0;
            // Five stars leave at 0, 0.1, 0.2, 0.3 and 0.4 s. onArrived is handed to each, so it
            // runs once per landing and not once per group.
            flyingItemParent.After(i * Stagger, () =>
            {
                var flight = new FlyingStarAnimation(item);
                // Added and placed before it is animated, as AnimateStar reads its own stage
                // position as the start of the curve.
                flyingItemParent.Add(flight);
                flight.StagePosition = stageFrom;
                flight.AnimateStar(target, playAudio, onArrived);
            });
        }
    }
}
