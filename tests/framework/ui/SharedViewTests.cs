/*
 * Puts ready-made views and components on a screen and checks what they show or store as time
 * passes and the player clicks. Show wraps a node in the view of a new screen state and activates
 * it; the tests then move the host's time and read the node, a variable or the system's current
 * state.
 */
namespace Sorting.Tests;

public sealed class SharedViewTests : StoredFrameworkTest
{
    private readonly UISystem _system;

    public SharedViewTests() => _system = new UISystem();

    [Theory]
    [InlineData(true, 0.9f, true)]
    [InlineData(true, 1.1f, false)]
    [InlineData(false, 0.9f, false)]
    public void Five_quick_taps_on_the_version_open_the_tools_on_a_testers_device(bool isQa, float thirdPause, bool opens)
    {
        _ = new GamesManagerSystem(isQa);
        var tools = new UIStatePopup(_system, "Tools");
        var version = Show(new UIView_ApplicationVersion(TextStyles.Note, tools));

        // The third pause decides: after 1.1 seconds the count starts afresh and only two taps
        // follow, fewer than the five needed. The last pause is 0 because no tap comes after it.
        foreach (float pause in (float[])[0.9f, 0.9f, thirdPause, 0.9f, 0])
        {
            Host.Click(version);
            Host.Run(pause);
        }

        Assert.Equal(opens, _system.CurrentState == tools);
    }

    [Fact]
    public void A_countdown_ticks_and_is_blank_after_its_end()
    {
        Started(new LocalizationSystem(LanguagePage.Shipped, "en", Storage));
        var timer = new TimerWithOffsetVariable();
        long now = timer.Now.ToTimestamp();
        timer.SetStartAndEndTime(now, now + 62);
        var label = Show(new Label(TextStyles.Note).With(new UIText_TimerWithOffset(timer, context: "house_ad_reward_in")));
        Assert.Equal("Reward in 1m 2s", label.Text);

        Host.RunUntil(() => label.Text == "Reward in 59s", seconds: 4);
        // 59 seconds are left, so 118 go well past the end; the second that follows lets the label
        // notice.
        Host.Clock.Advance(TimeSpan.FromSeconds(118));
        Host.Run(1);
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void A_settings_toggle_shows_its_variable_and_stores_a_click()
    {
        var setting = new BoolVariable(defaultValue: true);
        var toggle = Show(new KitSwitch().With(new UIToggle_Setting(setting)));
        Assert.True(toggle.IsOn);

        Host.Click(toggle);
        Assert.False(setting.Value);
    }

    [Fact]
    public void A_grid_wraps_its_children_and_centres_the_last_row()
    {
        var grid = Show(new UI_AlignedGridLayoutGroup(new AlignedGrid()) { Width = 470, Padding = 20 });
        grid.AddRange(Enumerable.Range(0, 5).Select(_ => new Node()));

        // 470 less two paddings of 20 leaves 430, room for four cells of 100 with gaps of 10. The
        // fifth child makes a second row, so the height is 2 * 100 + 10 + 2 * 20 = 250.
        Assert.Equal(250, grid.Height);
        Assert.Equal(new Vector2(0, -55), grid.Children[^1].StagePosition);
    }

    [Fact]
    public void The_safe_bottom_never_comes_down_again()
    {
        var area = SafeAreaSystem.Instance.SafeArea;
        var whole = area.Value;
        var readout = new StringVariable();
        Show(new Node().Stretch().With(new CustomSafeAreaBehaviour(SafeAreaSystem.Instance, readout)));
        Assert.Equal("Safe Area: ( 0.10 ; 0.94 )", readout.Value);

        // This raises the bottom to a quarter of the stage and lowers the top. Once the whole area
        // is back the top is 0.94 again, but the bottom stays at the 0.25 it had reached.
        area.Value = new Rect(new Vector2(0, Stage.Height / 4), whole.Size / 2);
        area.Value = whole;
        Assert.Equal("Safe Area: ( 0.25 ; 0.94 )", readout.Value);
    }

    [Theory]
    [InlineData(true, 400)]
    [InlineData(false, 0)]
    public void A_list_starts_at_its_top_unless_its_popup_was_only_set_aside(bool setAside, float offset)
    {
        var shop = new UIStatePopup(_system, "Shop");
        var list = new ScrollView(new Node { Height = 1000 }).Sized(100, 100).With(new UI_ScrollRectNormalizer());
        _system.Register(() => new UIBehaviour(), shop).Value.content.Add(list);
        shop.Activate();
        Host.Run(1);
        list.Offset = 400;

        if (setAside)
            new UIStatePopup(_system, "Rewards").Activate();
        // Goes back from Rewards to Shop in one case and closes Shop itself in the other, which is
        // why only that one opens it again.
        _system.OnBack();
        if (!setAside)
            shop.Activate();
        Host.Run(1);

        Assert.Equal(offset, list.Offset);
    }

    private T Show<T>(T node) where T : Node
    {
        var state = new UIState(_system, "Screen");
        // Reading Value builds the view at once, so the node is in place before the state is
        // activated.
        _system.Register(() => new UIBehaviour(), state).Value.content.Add(node);
        state.Activate();
        return node;
    }
}
