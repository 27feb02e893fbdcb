namespace Sorting.Debug;

/// <summary>The pieces that every tester's page is made of. Testers read English, so nothing here is translated.</summary>
public static class DebugKit
{
    public const float ControlHeight = 112;
    public const float Gap = 28;

    public static TextStyle Lettering { get; } = TextStyles.Flat(52);

    /// <summary>White, so that a field can be tinted.</summary>
    public static Sprite Paper { get; } = Art.Surface(200, 76, p =>
    {
        var sheet = p.Area(18);
        p.Stroke(sheet, Wood.Deep, 5);
        p.Fill(sheet, White);
        p.InnerShadow(sheet, Cream.Deep.WithAlpha(0.7f), down: 5, blur: 4);
    }, overflow: 4);

    /// <summary>A plain rounded shape, to be tinted.</summary>
    public static Sprite Slate { get; } =
        Art.Surface(200, 76, p => p.Fill(p.Area(Math.Min(24, p.Width / 2)), White), overflow: 2);

    /// <summary>A titled group of lines.</summary>
    public static Well Section(string title, params Node[] lines) =>
        new Well { Spacing = 24, Padding = new Insets(36, 24, 36, 40) }.StretchX()
            .With(new Label(TextStyles.Flat(60), title) { Alignment = Anchors.Left }.StretchX())
            .With(lines);

    public static Label Note(string text = "") => new Label(TextStyles.Note, text) { Alignment = Anchors.Left }.StretchX();

    /// <summary>A note that keeps up with what it describes.</summary>
    public static Label LiveNote(string name, Func<string> describe) => Note().Named(name).With(new LiveText(describe));

    public static Label Prompt(string text, float flex = 1) =>
        new(Lettering, text) { Alignment = Anchors.Left, Wraps = false, Flex = flex, Height = ControlHeight };

    public static KitButton Command(string name, string caption, Action? onClick = null, Tone? tone = null) =>
        new KitButton(tone ?? Blue, onClick) { Name = name, Flex = 1, Height = ControlHeight }.Captioned(caption);

    /// <summary>A button whose answer is shown at the foot of its popup.</summary>
    public static KitButton Command(string name, string caption, Func<string> run, Tone? tone = null)
    {
        var button = Command(name, caption, onClick: null, tone);
        button.Clicked += () => button.Say(run());
        return button;
    }

    public static KitButton Command(string name, string caption, Action run, string answer) => Command(name, caption, () =>
    {
        run();
        return answer;
    });

    public static Dropdown Choice(string name, params string[] options) =>
        new Dropdown(Lettering, () => new Image(Paper)) { Name = name, Options = options, Flex = 1, Height = ControlHeight }
            .WithClickSound();

    public static DebugLine SwitchLine(string prompt, Toggle toggle) => new(Prompt(prompt), toggle.Zoomed(0.85f));

    public static void Say(this Node node, string text) => node.FindAbove<DebugPopup>()?.ShowStatus(text);
}
