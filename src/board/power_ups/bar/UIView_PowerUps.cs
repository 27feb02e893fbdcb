/*
 * Makes one button for each power-up used in play and, on every activation, reorders them to match
 * the list in the configuration.
 */
namespace Sorting.Board;

/// <summary>The row of power-up buttons on the counter, in the order of the configuration.</summary>
public sealed class UIView_PowerUps : UIBehaviour_Component
{
    private const float Gap = 116;

    private static readonly PowerUps[] UsedInPlay = [PowerUps.Magnet, PowerUps.Shuffle, PowerUps.TimerFreeze, PowerUps.MagicWand];

    private readonly PowerUpsManager _powerUps;

    public UIView_PowerUps(PowerUpButtonContext context)
    {
        _powerUps = context.PowerUps;
        PowerUpButtons = Array.ConvertAll(UsedInPlay, powerUp => new UIButton_PowerUp(powerUp, context));
        Add(new Row(Gap).With([.. PowerUpButtons]));
    }

    public IReadOnlyList<UIButton_PowerUp> PowerUpButtons { get; }

    public override void Activated()
    {
        base.Activated();
        // The join keeps the configuration's order and drops entries that have no button. Distinct
        // keeps the first place of a name listed twice, so the indices run 0, 1, 2 without a gap.
        var listed =
            from entry in _powerUps.Config.power_ups
            join button in PowerUpButtons on PowerUpsData.Parse(entry.name) equals button.PowerUp
            select button;
        foreach (var (index, button) in listed.Distinct().Index())
            button.SiblingIndex = index;
    }
}
