/*
 * Runs as a routine over a board that has been laid out, in a fixed order: prepare the bonus view,
 * apply the chosen power-ups, reveal the bonus items, announce the end. Input is blocked only
 * during the two middle stages, each with its own blocker. Without power-ups or bonus items the
 * announcement comes after one frame.
 */
namespace Sorting.Board;

/// <summary>Opens a new board: applies the chosen power-ups, then reveals the win streak's bonus items.</summary>
public sealed class PreLevelSequence(
    LiveBoard board, PowerUpsManager powerUps, InputsManager inputs, AnimationsManager animations)
{
    private const float LeadIn = 0.5f;
    private const float PowerUpBackgroundTime = 2.5f;

    public IEnumerator<Wait> ProcessPreLevelStuff()
    {
        yield return Wait.NextFrame;
        if (board.Data.BonusItemsCounter > 0)
        {
            yield return Wait.NextFrame;
            animations.StreakBonusAnimationView?.PrepareForAnimation();
        }

        if (board.Data.PreLevelPowerUps is { Count: > 0 } chosen)
        {
            using var blocker = inputs.Block(Blockers.PreLevelBoosters);
            yield return Wait.Seconds(LeadIn);
            Apply(chosen);
            // A missing view compares as false, so the wait ends at once.
            yield return Wait.While(() => animations.PreLevelPowerupsAnimationView?.VisibilityAmount > 0);
        }

        if (board.Data.BonusItemsCounter > 0 && animations.StreakBonusAnimationView is { } safe)
        {
            using var blocker = inputs.Block(Blockers.StreakBonus);
            yield return Wait.Seconds(LeadIn);
            bool revealed = false;
            // The routine resumes only after the view has called back, so the blocker is held
            // until then.
            safe.Animate(() => revealed = true);
            yield return Wait.Until(() => revealed);
        }

        board.Events.PreLevelStuffProcessedEvent.Invoke();
        Facade.Instance.Execute(AppReviewCommands.AskForReview);
    }

    private void Apply(List<PowerUps> chosen)
    {
        powerUps.ResetPowerUpsData();
        var view = animations.PreLevelPowerupsAnimationView;
        view?.PrepareForAnimations();
        // The filter is lazy: each power-up is checked when its turn comes, after the earlier ones
        // were handled.
        foreach (var powerUp in chosen.Where(powerUps.CanUsePowerUp))
        {
            if (powerUp == PowerUps.ExtraTime && view is not null)
            {
                // Spending waits for the view's callback. Without a view, extra time takes the
                // direct path below and is used at once.
                view.AnimateExtraTime(() => SpendAndUse(powerUp));
                continue;
            }

            view?.SetBackgroundVisibility(true);
            SpendAndUse(powerUp);
            Routine.After(PowerUpBackgroundTime, () => view?.SetBackgroundVisibility(false));
        }
    }

    private void SpendAndUse(PowerUps powerUp)
    {
        powerUps.SpendPowerUp(powerUp, placement: "pre_level", location: "pre_level_popup", amount: 1);
        powerUps.UsePowerUp(powerUp);
    }
}
