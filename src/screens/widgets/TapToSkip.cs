namespace Sorting.Screens;

/// <summary>Covers the stage while an animation plays, and says that a tap anywhere skips it.</summary>
public sealed class TapToSkip : Button
{
    public TapToSkip(Action skip) : base(skip)
    {
        Name = "skip";
        PressedScale = 1;
        Hint = new Label(TextStyles.On(Purple, 72)) { MaxWidth = 1300 }.Localized("tap_to_skip").At(Anchors.Bottom, y: 240);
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
