namespace Sorting.Board;

/// <summary>Labels the extra-time power-up with the seconds that it adds.</summary>
public sealed class UIVIew_ExtraTimeBoosterDuration(PowerUpsManager powerUps, Label durationView) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        durationView.Text = $"+{powerUps.GetPower(PowerUps.ExtraTime)}s";
    }
}
