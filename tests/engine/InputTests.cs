/*
 * Checks clicks, dragging, scrolling and typing by sending simulated touches and keys through a
 * headless host. Buttons made by the helper add their name to a shared list, which some tests also
 * use for reported keys, so one comparison shows what arrived, in which order and what was held
 * back. Positions are measured from the centre of the view with y growing upwards, and the points
 * chosen depend on the sizes given to the controls.
 */
namespace Sorting.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly TextStyle Style = TextStyles.Body;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicks_that_begin_and_end_within_one_frame_all_arrive()
    {
        _host.Root.Add(Button("button"));
        for (int i = 0; i < 20; i++)
        {
            // All 20 pairs are posted before the single step, so they have to be queued; looking
            // at the pointer's state once a frame would miss them.
            _host.Engine.Input.PostPress(Vector2.Zero);
            _host.Engine.Input.PostRelease(Vector2.Zero);
        }

        _host.Step();
        Assert.Equal(20, _clicks.Count);
    }

    [Fact]
    public void The_highest_layer_that_takes_touches_is_hit_and_a_mask_limits_it()
    {
        var top = new Canvas(5) { new Node { Masks = true }.Sized(100, 100).With(Button("top")) };
        _host.Root.With(top, new Canvas(1) { Button("low") });

        _host.Click(Vector2.Zero);
        // 80 lies outside the mask, which reaches 50 from the centre, but inside the low button,
        // which reaches 100. Of the four clicks the third leaves no name: a canvas that is not
        // interactable still swallows it, until it stops blocking touches as well.
        _host.Click(new Vector2(80, 0));
        top.Interactable = false;
        _host.Click(Vector2.Zero);
        top.BlocksTouches = false;
        _host.Click(Vector2.Zero);

        Assert.Equal(["top", "low", "low"], _clicks);
    }

    [Fact]
    public void A_press_that_leaves_the_button_or_is_cut_by_the_pause_is_no_click()
    {
        var button = Button("button");
        _host.Root.Add(button);
        _host.Drag(Vector2.Zero, new Vector2(400, 0));
        _host.Press(Vector2.Zero);
        // Pausing during the press cancels it, so the later release makes no click, and the button
        // must still return to its full scale.
        _host.Engine.SetPaused(true);
        _host.Engine.SetPaused(false);
        _host.Release();
        _host.Run(1);

        Assert.Empty(_clicks);
        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void A_list_is_flung_by_a_drag_from_a_button_and_comes_to_rest_inside_its_ends()
    {
        var scroll = List();

        _host.Drag(new Vector2(0, -100), new Vector2(0, 200));
        _host.Run(3);
        // The drag covers only 300, so an offset of 600 or more needs the fling. The drag also
        // begins on a row, which must not count as a click.
        Assert.InRange(scroll.Offset, 600, scroll.MaxOffset);

        _host.Wheel(Vector2.Zero, notches: 100);
        _host.Run(2);
        _host.Drag(new Vector2(0, 200), new Vector2(0, -200));
        _host.Run(2);
        _host.Click(new Vector2(0, 200));

        Assert.Equal(0, scroll.Offset);
        Assert.Equal(["row 0"], _clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_on_a_row_stops_a_list_that_is_moving(bool flung)
    {
        var scroll = List();
        if (flung)
            _host.Drag(new Vector2(0, -100), new Vector2(0, 200));
        else
            scroll.ScrollTo(3000);
        _host.Run(0.1f);

        _host.Press(Vector2.Zero);
        // The press is not released, so the list must stay exactly here whether a fling or
        // ScrollTo was moving it.
        float held = scroll.Offset;
        _host.Run(1);

        Assert.Equal(held, scroll.Offset);
    }

    [Fact]
    public void The_back_key_closes_an_open_dropdown_and_only_that()
    {
        var dropdown = new Dropdown(Style, () => new Node()) { Options = ["one", "two"], Size = new(600, 100) };
        _host.Root.Add(dropdown);
        _host.Engine.Input.BackPressed += () => _clicks.Add("back");

        _host.Click(dropdown);
        // The open dropdown takes this key: its option goes away and BackPressed is not raised.
        // The second press finds nothing open and is reported.
        _host.PressKey(Key.Back);
        Assert.Null(dropdown.Find<Button>("two"));
        _host.PressKey(Key.Back);

        Assert.Equal(["back"], _clicks);
    }

    [Fact]
    public void A_long_text_is_lettered_only_around_the_caret_and_edited_where_it_is_clicked()
    {
        var field = new TextField(Style) { Size = new(600, 100) };
        _host.Root.Add(field);
        string start = new('8', 2000);

        _host.Click(field);
        _host.Type($"{start}W\U0001F600");
        _host.Click(new Vector2(290, 0));
        // Neither the W nor the emoji is left after the one Backspace, and Delete at the start
        // takes the first 8, leaving 1999 of them.
        Array.ForEach([Key.Backspace, Key.Home, Key.Delete], _host.PressKey);

        Assert.Equal(start[1..], field.Text);
        // The upper bound allows 2.5 units a digit for 2000 digits, too little for readable text,
        // so lettering the whole text would fail; the lower one ensures most of the 600 wide field
        // is filled.
        Assert.InRange(field.FindAll<Label>().Max(label => label.Width), 500, 5000);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_the_keys_to_itself()
    {
        var field = new TextField(Style) { Size = new(600, 100) };
        _host.Root.Add(field);
        _host.Engine.Input.KeyPressed += key => _clicks.Add($"{key}");
        _host.Engine.Input.Clipboard.Text = " 9\t9\n";

        _host.Click(field);
        _host.Type("1234");
        // Left puts the caret before the 4, Backspace leaves 124, and the paste adds 99 without
        // its white space: 12994. W is a key and not typed text, so it adds nothing, and the field
        // keeps it. Back leaves the field, so only K is reported.
        Array.ForEach([Key.Left, Key.Backspace, Key.Paste, Key.W, Key.Back, Key.K], _host.PressKey);

        Assert.Equal("12994", field.Text);
        Assert.Equal(["K"], _clicks);
    }

    private ScrollView List()
    {
        // Thirty rows of 200 far exceed the 600 high view, so there is room to scroll. At offset 0
        // the centre of row 0 is at y 200.
        var rows = new Column(0, [.. Enumerable.Range(0, 30).Select(i => Button($"row {i}"))]);
        _host.Root.Add(new ScrollView(rows).Sized(200, 600).Out(out var scroll));
        return scroll;
    }

    private Button Button(string name) => new Button(() => _clicks.Add(name)).Sized(200, 200);
}
