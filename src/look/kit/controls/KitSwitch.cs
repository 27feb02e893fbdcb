/*
 * A single share from 0 to 1 sets both the filling's opacity and the knob's place. A change of
 * state slides that share while the switch is enabled, and otherwise sets it at once.
 */
namespace Sorting.Look;

/// <summary>A sliding switch for a setting, green when on.</summary>
public class KitSwitch : Toggle
{
    private const float Travel = 64;
    private const float SlideSeconds = 0.14f;

    private readonly Image _lit = new Image(BarArt.Fill(Green)).Stretch(BarArt.Rim * Art.Units);
    private readonly Image _knob = new Image(Surfaces.Button(Cream, radius: 50)).Sized(124, 130);

    public KitSwitch()
    {
        Size = new Vector2(240, 108);
        this.WithClickSound().With(new Image(BarArt.Track).Stretch(), _lit, _knob);
        Show(0);
    }

    protected override void OnStateChanged()
    {
        _knob.KillTweens();
        // Starts from the opacity now shown, so a switch flipped in mid-slide turns back from
        // there.
        if (IsEnabled)
            _knob.Animate(_lit.Alpha, IsOn ? 1 : 0, SlideSeconds, Show);
        else
            Show(IsOn ? 1 : 0);
    }

    protected override void OnDisabled() => Show(IsOn ? 1 : 0);

    /// <summary>
    /// Share 0 puts the knob at -64, 0.5 at 0 and 1 at 64.
    /// </summary>
    private void Show(float share) => (_lit.Alpha, _knob.X) = (share, float.Lerp(-Travel, Travel, share));
}
