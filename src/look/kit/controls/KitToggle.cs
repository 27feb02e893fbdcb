namespace Sorting.Look;

/// <summary>A square button that chooses a power-up: blue with its count, or green, gold-rimmed and ticked once chosen.</summary>
public class KitToggle : Toggle
{
    private const float Side = 310;
    private const float Radius = 54;
    private const float RimWidth = 12;

    private readonly Image _face = new Image().Stretch(RimWidth * Art.Units);
    private readonly Node _chosen;
    private readonly Node _tick = Badge.Tick();

    public KitToggle(Sprite icon)
    {
        Size = new Vector2(Side);
        Icon = new Icon(icon, 175).At(0, 12);
        _chosen = new Node
        {
            new Glow(Side * 1.5f, Yellow.Light),
            new Image(Surfaces.GoldRim(Radius + RimWidth)).Stretch(),
        }.Stretch();
        var corner = new Node { Count, _tick }.At(Anchors.BottomRight, -38, 42).Zoomed(1.1f);
        this.WithClickSound().With(_chosen, _face, Icon, corner);
        Show();
    }

    public Image Icon { get; }

    /// <summary>Gives way to the tick while the toggle is on.</summary>
    public Badge Count { get; } = new(Red);

    /// <summary>Greys the toggle, for a power-up that is not yet unlocked.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void OnStateChanged() => Show();

    private void Show()
    {
        _chosen.Active = _tick.Active = IsOn;
        Count.Alpha = IsOn || IsLocked ? 0 : 1;
        _face.Sprite = Surfaces.Button(IsLocked ? Grey : IsOn ? Green : Blue, Radius);
    }
}
