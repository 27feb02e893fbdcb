/*
 * Checks the Veltrix widgets by building small screens of them and reading the engine nodes they
 * turn into. Elements are plain descriptions until a screen is instantiated; after that Transform
 * leads to the node, whose colours, sizes and children the tests inspect. Most tests go through
 * Show, which also steps the host once so that layout is done, and then use Host to click, type or
 * drag as a user would. The aliases make Button, Image and the like mean the widgets, so the
 * engine's own button is written out in full.
 */
using Veltrix;
using Button = Veltrix.Button;
using Dropdown = Veltrix.Dropdown;
using Image = Veltrix.Image;
using TextStyle = Veltrix.TextStyle;
using Toggle = Veltrix.Toggle;

namespace Sorting.Tests;

public sealed class VeltrixTests : FrameworkTest
{
    /// <summary>
    /// The colour is a recognisable one, so finding it on a label shows that the style reached it.
    /// </summary>
    private static readonly TextStyle Lettering = new(new FontStyle(TextStyles.Body.Fonts)) { color = 0x123456, bold = true };
    /// <summary>
    /// A shared size for widgets. Where two must be clicked apart, Or combines it with a position
    /// from Above.
    /// </summary>
    private static readonly Geometry Field = Geometry.Centred(new Vector2(600, 120));

    [Fact]
    public void The_nearest_style_of_a_type_wins_and_an_unknown_tag_gives_the_first()
    {
        var (outer, inner) = (new ButtonWithText(null, "outer"), new ButtonWithText(null, "inner"));
        var sliced = Coloured(0x00FF00) with { imageStyle = new() { sprite = Surfaces.Well, color = 0x00FF00 }, tag = "go" };
        var styles = new Styles { styles = [Coloured(0xFF0000), sliced] };
        // An element has no node before its screen is instantiated, and asking for one throws
        // instead of returning null.
        Assert.Throws<InvalidOperationException>(() => outer.Transform);
        new Screen(
            "screen", children: [outer, new Element(children: [inner], styles: new() { styles = [sliced] })], styles: styles)
            .Instantiate();

        Assert.Equal((Color.Hex(0xFF0000), ImageType.Simple), (outer.EngineImage.Color, outer.EngineImage.Type));
        // The inner button takes the style of the element around it, although the screen has one
        // as well. That style is tagged "go" and the button asks for no tag, so the first of the
        // nearest list is used.
        Assert.Equal((Color.Hex(0x00FF00), ImageType.Sliced), (inner.EngineImage.Color, inner.EngineImage.Type));
        Assert.Equal(Lettering.color, inner.Transform.Find<Label>()?.Color);
        Assert.Same(sliced, styles.GetStyle<ButtonStyle>("go"));
        Assert.Same(styles.styles[0], styles.GetStyle<ButtonStyle>("other"));
    }

    [Fact]
    public void Toggles_report_the_users_changes_only()
    {
        List<string> heard = [];
        var toggling = new ToggleButtonWithText(on => heard.Add($"button {on}"), isActive: false, "a", geometry: Above(400));
        // With a click handler of its own this button leaves its state alone: the click is heard,
        // the change callback is not, and it is still active at the end.
        var plain = new ToggleButtonWithText(on => heard.Add("never"), isActive: true, "b", () => heard.Add("click"));
        var box = new Toggle("c", value: true, geometry: Field.Or(Above(-400)), onValueChanged: on => heard.Add($"box {on}"));
        Show(new() { styles = [new ToggleButtonStyle(Coloured(0x00FF00), Coloured(0xFF0000))] }, toggling, plain, box);
        Assert.NotNull(box.Transform.Find<Node>("checkmark"));

        Array.ForEach([toggling.Transform, plain.Transform, box.Transform], Host.Click);
        Assert.Equal(Color.Hex(0x00FF00), toggling.EngineImage.Color);
        // The click has already made it active, so this sets the state it has and reports nothing.
        // The next call does change the state, seen in the red colour, but is not the user's
        // action and stays silent as well.
        toggling.SetState(true, isUserAction: true);
        toggling.SetState(false, isUserAction: false);

        Assert.Equal(["button True", "click", "box False"], heard);
        Assert.Equal((Color.Hex(0xFF0000), true), (toggling.EngineImage.Color, plain.IsActive));
        Assert.Null(box.Transform.Find<Node>("checkmark"));
    }

    [Fact]
    public void A_dropdown_unfolds_its_options_and_an_input_field_reports_its_edit()
    {
        string? edited = null;
        var dropdown = new Dropdown(geometry: Field);
        var input = new InputField(geometry: Field.Or(Above(500)), onEndEdit: text => edited = text);
        Show(styles: null, dropdown, input);
        // An empty list is allowed and shows a text in place of a choice.
        dropdown.SetOptions([]);
        Assert.Equal(("No options...", 0), (dropdown.Transform.Find<Label>()?.Text, dropdown.GetOptions().Count));

        dropdown.SetOptions(["one", "two", "three", "four"]);
        Host.Click(input.Transform);
        Host.Type("hello");
        // Clicking elsewhere ends the edit, which is what hands "hello" to the callback. The same
        // click unfolds the dropdown, so its rows can be found next.
        Host.Click(dropdown.Transform);
        Host.Click(dropdown.Transform.FindAll<Larkspin.Button>().Where(row => row.Name == "element").ElementAt(2));

        // Index 2 counts from zero and is "three". A single label left means that the list has
        // folded up again.
        Assert.Equal((2, "three"), (dropdown.Value, Assert.Single(dropdown.Transform.FindAll<Label>()).Text));
        Assert.Equal("hello", edited);
        Assert.Null(input.Transform.Find<Node>("placeholder"));
    }

    [Fact]
    public void Each_widget_is_dressed_by_the_style_of_its_kind()
    {
        // Three pure colours tell the style's parts apart when they are read back in tree order.
        var (red, green, blue) = (Paint(0xFF0000), Paint(0x00FF00), Paint(0x0000FF));
        var (separator, box, scroll) = (new Separator("heading"), new Toggle("box", value: true), new VerticalScroll());
        var (dropdown, input) = (new Dropdown(geometry: Field), new InputField(geometry: Field));
        List<Style> styles =
        [
            new SeparatorStyle(70, Lettering), new ToggleStyle(red, green, blue, Lettering), new VerticalScrollStyle(red, green),
            new DropdownStyle(Lettering, green, blue), new InputStyle(blue, Lettering, Lettering),
        ];
        Show(new() { styles = styles }, separator, box, scroll, dropdown, input);

        Assert.Equal((70, Lettering.color), (separator.Transform.Size.Y, separator.EngineText.Color));
        Assert.Equal([red.color, green.color, blue.color], ColoursIn(box));
        // The order is that of the nodes, not of the style's arguments: the second colour given is
        // met first.
        Assert.Equal([green.color, red.color], ColoursIn(scroll));
        // The dropdown holds further images after these two, so the rest are left out of the
        // comparison.
        Assert.Equal([green.color, blue.color], ColoursIn(dropdown).Take(2));
        Assert.Equal([blue.color], ColoursIn(input));

        static ImageStyle Paint(Color color) => new() { color = color };

        static IEnumerable<Color> ColoursIn(Element widget) =>
            widget.Transform.FindAll<ImageNode>(includeInactive: true).Select(image => image.Color);
    }

    [Theory]
    [InlineData(null, false, 300, 1520)]
    [InlineData(0f, false, 300, 1620)]
    [InlineData(0f, true, 705, 810)]
    public void A_group_shares_its_spare_room(float? spacing, bool expands, float fixedHeight, float flexibleHeight)
    {
        // The group is 1920 high. Without spacing the flexible row gets 1920 - 300 = 1620; the
        // default spacing takes 50 in each of two gaps, leaving 1520. When expansion is forced,
        // the rows weigh 1, 2 and 1, so the 1620 is split into quarters of 405: the first row
        // becomes 300 + 405 = 705 and the second 810.
        LayoutElement[] rows = [new(preferredHeight: 300), new(flexibleHeight: expands ? 2 : 1), new()];
        Show(styles: null, new VerticalGroup(children: rows, spacing: spacing, sizing: new(ForceExpandHeight: expands)));

        Assert.Equal((new Vector2(1080, fixedHeight), flexibleHeight), (rows[0].Transform.Extent, rows[1].Transform.Height));
    }

    [Fact]
    public void A_vertical_scroll_takes_added_children_and_stops_at_its_end()
    {
        var (scroll, last) =
            (new VerticalScroll(children: [new Image(geometry: new(SizeDelta: new(500, 3000)))]), new Button(null));
        // Added before the screen is built, below an image 3000 high, so the button starts out of
        // reach.
        scroll.AddChild(last);
        Show(styles: null, scroll);
        var handle = Assert.IsType<Node>(scroll.Transform.Find<Node>("handle"));
        Assert.False(Host.CanHit(last.Transform));

        // Drags much further than the handle can travel, so the content must stop with its bottom
        // on that of the stage.
        Host.Drag(handle.StageBounds.Center, handle.StageBounds.Center - new Vector2(0, 2000));
        Assert.True(Host.CanHit(last.Transform));
        Assert.Equal(Stage.Bounds.Bottom, scroll.Content.StageBounds.Bottom, tolerance: 1);
    }

    [Fact]
    public void A_short_centred_row_follows_the_safe_area_and_a_passive_screen_ignores_touches()
    {
        var (only, area) = (new RefElement<Button>(), new SafeAreaSystem());
        var row = new HorizontalScroll(centerElements: true, children: [new Button(null, reference: only)]);
        new ScreenWithSafeArea("screen", area, children: [row]) { interactable = false }.Instantiate();
        // Set after the screen is built, so the row has to follow a change. The area is the left
        // 80% of the stage, whose middle lies at 40% of the width; measured from the stage's
        // centre that is -10%, or -108 for a width of 1080.
        area.SafeArea.Value = new Rect(Vector2.Zero, Stage.Bounds.Size with { X = Stage.Width * 0.8f });
        Host.Run(0.1f);

        var button = Assert.IsType<Button>(only.value).Transform;
        Assert.Equal(Stage.Width * -0.1f, button.StageBounds.Center.X, tolerance: 1);
        Assert.Equal((new Vector2(400, 125), false), (button.Extent, Host.CanHit(button)));
    }

    private static ButtonStyle Coloured(Color color) => new(new ImageStyle { color = color }, Lettering);

    private static Geometry Above(float y) => new(AnchorPosition: new Vector2(0, y));

    /// <summary>
    /// Instantiates the elements on one screen and steps once, so that sizes and hit tests can be
    /// read straight away.
    /// </summary>
    private void Show(Styles? styles, params Element[] elements)
    {
        new Screen("screen", children: elements, styles: styles).Instantiate();
        Host.Step();
    }
}
