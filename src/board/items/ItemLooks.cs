namespace Sorting.Board;

/// <summary>All that is seen of an item: its picture in each pose, and the glow, cage and butterfly that it may carry.</summary>
public sealed class ItemLooks : Node
{
    public static readonly Vector2 Box = new Vector2(ItemArt.Width, ItemArt.Height) * Look.Art.Units;

    private const float GrowSeconds = 0.1f;
    private const float SquashSeconds = 0.15f;
    private const float RestingTilt = -8;
    private const float MostTilt = 20;
    private const float TiltPerSpeed = -0.008f;
    private const float TiltEagerness = 14;

    /// <summary>
    /// An item under a butterfly is dulled, though never so much that it could be taken for one of the back row.
    /// </summary>
    private const float ButterflyShadeShare = 0.4f;

    private static readonly Vector2 Squashed = new(1.05f, 0.9f);

    private readonly BoardTuning _tuning;
    private ItemArt? _art;
    private Node? _glow;
    private Node? _cageBack;
    private Node? _cageFront;

    public ItemLooks(BoardTuning tuning)
    {
        _tuning = tuning;
        Size = Box;
        this.With(ItemHintEffect, Icon);
    }

    public Image Icon { get; } = new Image().Docked(Anchors.Bottom);

    public HighlightPulseEffect ItemHintEffect { get; } = new HighlightPulseEffect().Docked(Anchors.Bottom);

    public ButterflyView? Butterfly { get; private set; }

    public ItemArt Art
    {
        get => _art ?? throw new InvalidOperationException("An idle item has no picture.");
        set => Change(ref _art, value);
    }

    /// <summary>Waiting in the layer behind the front one.</summary>
    public bool IsLayered { get; set => Change(ref field, value); }

    public bool IsLifted { get; set => Change(ref field, value); }

    public bool IsCaged => _cageFront is not null;

    public float CentreHeight => Art.CentreHeight * Icon.Zoom;

    private Color Shade => _tuning.NextLayerItemsColorVariable.Value;

    private bool IsInShade => IsLayered && !IsLifted;

    public void Reload()
    {
        if (_art is null)
            return;

        Icon.Sprite = IsLifted ? _art.Lifted : IsLayered ? _art.Back(Shade) : _art.Front;
        UpdateColor();
        Icon.Zoom = ItemHintEffect.Zoom = 1 + (_tuning.ItemWidthVariable.Value / Box.X);
        ItemHintEffect.Sprite = _art.Halo;
        _glow?.At(Anchors.Bottom, y: CentreHeight).Active = !IsInShade;
        Butterfly?.Perch(2 * CentreHeight * (IsInShade ? _art.BackScale : 1), IsInShade ? Shade : null);
    }

    internal void SetupButterfly()
    {
        Add(Butterfly = new ButterflyView());
        Reload();
    }

    internal void SetupBonusGlow()
    {
        Insert(0, _glow = new Rays(290, Yellow.Light) { Particles.Sparkles(Box, perSecond: 3).Zoomed(0.7f) });
        Reload();
    }

    /// <summary>Lets the butterfly go and tells where on the stage it sat; nothing when there is none.</summary>
    internal Vector2? ReleaseButterfly()
    {
        var place = Butterfly?.StagePosition;
        Butterfly?.Use();
        Butterfly = null;
        Reload();
        return place;
    }

    internal void SetCaged(bool caged, Action onPressed)
    {
        if (caged == IsCaged)
            return;

        RemoveCage();
        if (!caged)
            return;

        Insert(0, _cageBack = new Image(CageArt.Back).Docked(Anchors.Bottom));
        Add(_cageFront = new UI_LockedItemAnimation(onPressed).Docked(Anchors.Bottom));
        Butterfly?.BringToFront();
    }

    /// <summary>Grows and brightens from the back look to the front one.</summary>
    internal Tween ComeForward(float seconds)
    {
        var color = Icon.Color;
        Icon.Scale = new Vector2(Art.BackScale);
        Icon.Color = Shade;
        return Icon.Sequence().Append(Icon.ScaleTo(1, seconds)).Join(Icon.ColorTo(color, seconds));
    }

    /// <summary>Glides under the pointer from where it stood, growing as it goes.</summary>
    internal void Raise(Vector2 from, float seconds, float size)
    {
        Straighten();

        // Zoomed rather than scaled, so that the larger picture is baked sharp.
        Position = from;
        Zoom = size;
        Scale = new Vector2(1 / size);
        this.MoveTo(Vector2.Zero, seconds);
        this.ScaleTo(1, GrowSeconds);
    }

    /// <summary>Hangs back a little from the way that the hand is moving.</summary>
    internal void Lean(float moved, float seconds)
    {
        if (seconds <= 0)
            return;

        float wanted = Math.Clamp(RestingTilt + (moved / seconds * TiltPerSpeed), -MostTilt, MostTilt);
        Rotation = float.Lerp(Rotation, wanted, Math.Min(1, TiltEagerness * seconds));
    }

    internal void Lower(float seconds)
    {
        KillTweens();
        this.MoveTo(Vector2.Zero, seconds);
        this.ScaleTo(1 / Zoom, seconds);
        this.RotateTo(0, seconds);
    }

    internal void Land()
    {
        Straighten();
        Icon.Sequence().Append(Icon.ScaleTo(Squashed, SquashSeconds)).Append(Icon.ScaleTo(1, SquashSeconds).Ease(Ease.InOutBack));
    }

    internal void Reset()
    {
        Straighten();
        ItemHintEffect.StopHighlight();
        RemoveCage();
        foreach (var extra in Children.Where(child => child != ItemHintEffect && child != Icon).ToList())
            extra.Destroy();
        _art = null;
        _glow = null;
        Butterfly = null;
        IsLayered = false;
        IsLifted = false;
    }

    private void UpdateColor() =>
        Icon.Color = Butterfly is null || IsLayered ? Color.White : Color.Lerp(Color.White, Shade, ButterflyShadeShare);

    private void Straighten()
    {
        KillTweens();
        Icon.KillTweens();
        Position = Vector2.Zero;
        Scale = Vector2.One;
        Zoom = 1;
        Rotation = 0;
        Icon.Position = Vector2.Zero;
        Icon.Scale = Vector2.One;
        Icon.Alpha = 1;
    }

    private void RemoveCage()
    {
        _cageBack?.Destroy();
        _cageFront?.Destroy();
        _cageBack = _cageFront = null;
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Reload();
    }
}
