/*
 * Spends one shield on a lost level while a ladder streak is running, using the count and the loss
 * of the base class, and keeps two stored flags that follow the shields tutorial from started to
 * shown.
 */
namespace Sorting.Meta;

/// <summary>The shields, each of which saves the ladder streak from one lost level.</summary>
public sealed class ShieldsManager(EconomyContext context, CurrentShieldsVariable shields, IntVariable ladderStreak)
    : RefillResourceManager(context, shields)
{
    private readonly BoolVariable _tutorialShieldsStartedVariable =
        context.Storage.Add(new BoolVariable("tutorial_shields_started"));
    private readonly BoolVariable _tutorialShieldsShownVariable = context.Storage.Add(new BoolVariable("tutorial_shields_shown"));

    public bool WillLoseShield => ladderStreak.Value > 0 && Count > 0;

    public bool TutorialShieldsShown => _tutorialShieldsShownVariable.Value;

    public bool HasUnfinishedShieldsTutorial => _tutorialShieldsStartedVariable.Value && !TutorialShieldsShown;

    public bool TryUseShield()
    {
        // A streak of 0 with 3 shields left returns false and spends nothing, as there is no
        // streak to save.
        if (!WillLoseShield)
            return false;

        LoseResource();
        return true;
    }

    public void SetTutorialShieldsStarted() => _tutorialShieldsStartedVariable.Value = true;

    public void SetTutorialShieldsShown() => _tutorialShieldsShownVariable.Value = true;
}
