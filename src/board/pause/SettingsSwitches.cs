/*
 * Builds one row for each of the three settings, with an icon, a caption and a switch.
 * UIToggle_Setting ties each switch to the variable passed in, so this class handles no changes
 * itself.
 */
namespace Sorting.Board;

/// <summary>The switches for sound, music and haptics, each bound to its stored setting.</summary>
public sealed class SettingsSwitches : Well
{
    public SettingsSwitches(BoolVariable soundOn, BoolVariable musicOn, BoolVariable hapticsOn)
    {
        Width = Popup.ContentWidth;
        this.With(
            Line(Icons.Sound, "setting_sound", soundOn, "sound"),
            Line(Icons.Music, "setting_music", musicOn, "music"),
            Line(Icons.Vibration, "setting_haptics", hapticsOn, "haptics"));
    }

    /// <summary>
    /// The caption's Flex takes up the spare width, which keeps the switches lined up at the right.
    /// </summary>
    private static Row Line(Sprite icon, string textKey, BoolVariable setting, string name) => new Row(spacing: 32)
    {
        new Icon(icon, 116),
        new Label(TextStyles.Heading) { Flex = 1, Wraps = false, Alignment = Anchors.Left }.Localized(textKey),
        new KitSwitch { Name = name }.With(new UIToggle_Setting(setting)),
    }.Sized(Popup.ContentWidth - 130, 140);
}
