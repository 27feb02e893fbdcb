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

    /// <summary>
    /// Has idle cores go once through the painting of the bar's icons, plain and greyed, so that a first board, which shows
    /// them, does not wait for their pictures to be read.
    /// </summary>
    public static void RehearseIcons()
    {
        foreach (var powerUp in UsedInPlay)
        {
            var icon = UIButton_PowerUp.IconOf(powerUp);
            icon.Rehearse();
            Icons.Greyed(icon).Rehearse();
        }
    }

    public override void Activated()
    {
        base.Activated();
        var listed =
            from entry in _powerUps.Config.power_ups
            join button in PowerUpButtons on PowerUpsData.Parse(entry.name) equals button.PowerUp
            select button;
        foreach (var (index, button) in listed.Distinct().Index())
            button.SiblingIndex = index;
    }
}
