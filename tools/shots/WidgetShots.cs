/*
 * Puts labels, images, effects and input controls together on one canvas for a single screenshot.
 * Show builds the controls it needs later as locals, adds the canvas to the host's root, and then
 * drives them with clicks and typing. It uses only the host, without going to any screen of the
 * game first.
 */
namespace Sorting.Tools;

/// <summary>The engine's lettering and effects, bare of any screen.</summary>
public static class WidgetShots
{
    /// <summary>
    /// Exercises colour, sprite and size tags within a single line.
    /// </summary>
    private const string Tagged = "Win <color=#FFE862>25</color> <sprite name=\"gem\"> and a <size=150%>big</size> chest";
    /// <summary>
    /// Mixes right-to-left Arabic with a number, a sprite and Latin words, to show how one label
    /// orders both directions.
    /// </summary>
    private const string BothWays = "اربح +25 <sprite name=\"gem\"> في Kite Rally (المستوى 12)، ثم افتح الصندوق!";

    private static readonly TextStyle Outlined = new(TextStyles.Body.Fonts, 90) { Outline = Palette.Teal.Ink };

    public static IEnumerable<Shot> All => [new("engine_widgets", game => Show(game.Host))];

    private static void Show(HeadlessHost host)
    {
        // Kept in a local because the effect is attached to the star here but played only after
        // the canvas has been added.
        var shine = new Shine();
        var star = new Image(Icons.Star) { Width = 260 }.With(shine);
        var field = new TextField(Outlined with { Size = 60 }, "Type here").Sized(700, 110);
        // Index 0 makes the box the field's first child, ahead of its existing ones.
        field.Insert(0, new Box(Palette.Teal.Deep).Stretch());
        var dropdown = new Dropdown(Outlined with { Size = 60 }, () => new Box(Palette.Teal.Deep));
        dropdown.Options = ["One", "Two", "Three"];
        host.Root.Add(new Canvas(short.MaxValue - 1)
        {
            new Box(Palette.Teal.Base).Stretch(),
            new Column(50)
            {
                new Label(Outlined with { Size = 130 }, "Level complete!") { Width = 1100, Arch = 40 },
                new Label(Outlined, Tagged) { Width = 900 },
                new Label(Outlined, "This one shrinks until all of it fits").Sized(500, 160),
                new Label(Outlined, BothWays) { Width = 1200 },
                new Label(Outlined with { Italic = true, Halo = Color.White, Size = 140 }, "Génial !"),
                new Row(60)
                {
                    new Node { new SoftShadow(star, 14) { Color = Palette.Sunlight, Spread = 12 }, star }.Sized(260, 260),
                    new Image(Icons.Heart) { Width = 260, Fill = 0.7f },
                    new Image(Icons.Gem) { Width = 260, Fill = 0.6f, Rotation = 20 },
                    new Node { Masks = true, MaskRadius = 70 }.Sized(260, 260)
                        .With(new Image(Icons.Gift) { Width = 400, Color = 0xFF8080 }),
                },
                field,
                dropdown.Sized(700, 110),
            },
        });
        // The click comes first so that the typed text goes to the field. The dropdown is clicked
        // after the typing, and the shine starts last, so the picture shows it 0.35 seconds in.
        host.Click(field);
        host.Type("A line of text that is longer than its field");
        host.Click(dropdown);
        shine.Play();
        host.Run(0.35f);
    }
}
