namespace Sorting.Screens;

/// <summary>Covers the stage while an animation plays, and says that a tap anywhere skips it.</summary>
public sealed class TapToSkip : Button
{
    // A white edge keeps the ink outline legible on the dark backdrops that these animations play on.
    private static readonly TextStyle HintStyle = TextStyles.On(Purple, 72) with { Halo = White };

    public TapToSkip(Action skip) : base(skip)
    {
        Name = "skip";
        PressedScale = 1;
        Hint = new Label(HintStyle) { MaxWidth = 1300 }.Localized("tap_to_skip").At(Anchors.Bottom, y: 240);
        this.Stretch().Add(Hint);
    }

    public Label Hint { get; }

    public void Show(bool shown)
    {
        Hint.KillTweens();
        Touchable = shown;
        Hint.Alpha = shown ? 1 : 0;
    }
}
