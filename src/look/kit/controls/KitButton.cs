namespace Sorting.Look;

/// <summary>A sweet-shop button of any size. Its face sinks under the finger, and is grey while it cannot be used.</summary>
public class KitButton : Button, ICaptioned, IUpdatable
{
    private const float RimWidth = 14;
    private const float LetteringPerHeight = 0.49f;
    private const float CaptionRoomPerHeight = 0.7f;
    private const float MarginPerHeight = 0.22f;
    private const float GapPerHeight = 0.11f;

    private readonly Image _rim = new Image { Active = false }.Stretch(-RimWidth * Art.Units);
    private readonly Image _changedFace = new Image().Stretch();
    private readonly Icon _icon = new(null) { Active = false };
    private readonly Label _price = new(TextStyles.Button) { Active = false, Wraps = false };
    private readonly float? _radius;
    private readonly Sprite _greyFace;
    private float _letteringPerHeight = LetteringPerHeight;
    private float _iconPerHeight;
    private (Tone? Tone, float Height) _lettered;
    private (string Caption, string Price, float Room, TextStyle Lettering)? _measured;
    private MatchedCaptions? _matched;

    /// <param name="radius">Of the corners, in art units; by default a third of the height.</param>
    public KitButton(Tone tone, Action? onClick = null, float? radius = null) : base(onClick)
    {
        (_radius, _greyFace) = (radius, Surfaces.Button(Grey, radius));
        Tone = tone;
        Size = new Vector2(548, 180);
        PressedScale = 1;
        Content = new Row { _icon, Caption, _price }.Stretch();
        this.WithClickSound().With(_rim, Face, _changedFace, Content);
    }

    public Tone Tone
    {
        get;
        set => (field, Face.Sprite) = (value, Surfaces.Button(value, _radius));
    }

    /// <summary>The face at rest; a skin may give it another button's sprite.</summary>
    public Image Face { get; } = new Image().Stretch();

    /// <summary>What lies on the face and sinks with it.</summary>
    public Row Content { get; }

    /// <summary>Shrinks when it is too long, and takes a second line once that lets it stay larger.</summary>
    public Label Caption { get; } = new(TextStyles.Button);

    public Image IconView => _icon;

    /// <summary>The style of the caption when it has room enough.</summary>
    public TextStyle Lettering { get; private set; } = TextStyles.Button;

    /// <summary>The size at which the caption fits in <see cref="Lettering"/>, before its neighbours are heard.</summary>
    public float FittedLettering { get; private set; }

    /// <summary>False for a button that is only switched off in passing, which should not flicker.</summary>
    public bool GreysWhenOff { get; set; } = true;

    private bool IsGrey => GreysWhenOff && !Interactable;

    /// <summary>The large, gold-rimmed button that starts a level.</summary>
    public static KitButton Hero(Action? onClick = null) =>
        new KitButton(Green, onClick) { _letteringPerHeight = 0.58f }.Sized(780, 250).WithGoldRim();

    public static KitButton Icon(Sprite icon, Tone tone, Action? onClick = null) =>
        new KitButton(tone, onClick).Sized(150, 156).WithIcon(icon, perHeight: 0.62f);

    public static KitButton Close(Action? onClick) =>
        new KitButton(Red, onClick, radius: 50).Sized(146, 151).WithIcon(Glyphs.Cross(Red), perHeight: 0.6f).Named("close");

    /// <summary>Puts an icon before the caption, as tall as that share of the button.</summary>
    public KitButton WithIcon(Sprite icon, float perHeight = 0.56f)
    {
        (_icon.Sprite, _icon.Active, _iconPerHeight) = (icon, true, perHeight);
        return this;
    }

    public KitButton WithAdMark() => WithIcon(Icons.Ad, perHeight: 0.62f);

    /// <summary>Puts a number of gems after the caption.</summary>
    public KitButton WithPrice(int gems)
    {
        (_price.Text, _price.Active) = ($"{FontAssets.Gem} {gems}", true);
        return this;
    }

    public KitButton WithGoldRim()
    {
        (_rim.Active, _lettered) = (true, default);
        return this;
    }

    void IUpdatable.Update(float deltaTime) => Dress();

    protected override void OnEnabled()
    {
        _matched = FindAbove<Popup>()?.Captions;
        _matched?.Join(this);
        Dress();
    }

    protected override void OnDisabled()
    {
        _matched?.Leave(this);
        _matched = null;
    }

    protected override void OnPressedChanged()
    {
        base.OnPressedChanged();
        ShowFace();
    }

    // Size, caption and Interactable can all change from outside without notice, so the button keeps looking at them.
    private void Dress()
    {
        float height = Height;
        var tone = IsGrey ? Grey : Tone;
        if (!ReferenceEquals(_lettered.Tone, tone) || _lettered.Height != height)
            Letter(tone, height);

        _icon.Size = new Vector2(height * _iconPerHeight);
        Content.Spacing = Caption.Text.Length > 0 ? height * GapPerHeight : 0;
        MatchCaption(room: Width - (2 * height * MarginPerHeight) - RoomFor(_icon));
        ShowFace();
    }

    // The caption is fitted at its full size, and only when it or its room changes; then the popup's like captions and the
    // price are lettered at the smallest size that any of them needs.
    private void MatchCaption(float room)
    {
        var measure = (Caption.Text, _price.Active ? _price.Text : "", room, Lettering);
        if (measure != _measured)
        {
            _measured = measure;
            Caption.Style = _price.Style = Lettering;
            Caption.MaxWidth = Math.Max(1, room - RoomFor(_price));
            FittedLettering = Lettering.Size * Caption.FittedScale;
        }

        float size = Math.Min(_matched?.SizeFor(Lettering.Size) ?? Lettering.Size, Lettering.Size);
        if (Caption.Style.Size != size)
            Caption.Style = _price.Style = Lettering with { Size = size };
    }

    private float RoomFor(Node neighbour) => neighbour.Active ? neighbour.PreferredWidth + Content.Spacing : 0;

    private void Letter(Tone tone, float height)
    {
        _lettered = (tone, height);
        Lettering = TextStyles.On(tone, height * _letteringPerHeight);
        Caption.Height = height * CaptionRoomPerHeight;
        Content.Padding = new Insets(Bottom: ButtonPainting.LipOf(height / Art.Units) * Art.Units);
        if (_rim.Active)
            _rim.Sprite = Surfaces.GoldRim(MathF.Round((_radius ?? ButtonPainting.RadiusOf(height / Art.Units)) + RimWidth));
    }

    private void ShowFace()
    {
        _changedFace.Sprite = IsGrey ? _greyFace : IsPressed && Face.Sprite is { } face ? Surfaces.Pressed(face) : null;
        Face.Alpha = _changedFace.Sprite is null ? 1 : 0;
        Content.Y = IsPressed ? -ButtonPainting.SinkOf(Height / Art.Units) * Art.Units : 0;
    }
}
