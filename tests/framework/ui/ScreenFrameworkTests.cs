/*
 * Drives the UI state system with short scripts of words and checks its history, the views that
 * are open and the order in which their parts are activated. The constructor registers a lazily
 * built View for each state; Do turns each word of a script into a call on the system or activates
 * the state of that name. Each View starts with one Part, which writes +name and -name into the
 * shared _story and can run a test's hook while it is being activated.
 */
namespace Sorting.Tests;

public sealed class ScreenFrameworkTests : FrameworkTest
{
    private readonly UISystem _system;
    private readonly Dictionary<string, UIStateBase> _states = [];
    private readonly Dictionary<string, Lazy<View>> _views = [];
    private readonly List<string> _story = [];

    /// <summary>Home (which clears the history), Shop and Map are screens; a and b are popups; p is passive.</summary>
    public ScreenFrameworkTests()
    {
        _system = new UISystem { config = new() { removeStateLoops = true } };
        UIStateBase[] states =
        [
            new UIState(_system, "Home"), new UIState(_system, "Shop"), new UIState(_system, "Map"),
            new UIStatePopup(_system, "a"), new UIStatePopup(_system, "b"), new UIStatePassivePopup(_system, "p"),
        ];
        foreach (var state in states)
            (_states[state.Name], _views[state.Name]) = (state, _system.Register(() => new View(state.Name, _story), state));
        _system.config.resetHistoryForStates.Add(states[0]);
    }

    private string History => string.Join(' ', _system.States);

    /// <summary>
    /// Reading Value would build the view, so the pattern also asks for IsValueCreated. Names come
    /// in order of registration, not of opening.
    /// </summary>
    private string Open =>
        string.Join(' ', _views.Keys.Where(name => _views[name] is { IsValueCreated: true, Value.isOpen: true }));

    /// <summary>
    /// In "Home a b a back" the second a is already in the history, which is cut back to "Home a"
    /// because removeStateLoops is set, so back ends at Home. In "Home Shop a forget back", forget
    /// takes only a out of the history, and the back that follows stops at Shop.
    /// </summary>
    [Theory]
    [InlineData("Home a", "Home a", "Home a")]
    [InlineData("Home a b", "Home a b", "Home b")]
    [InlineData("Home a b back", "Home a", "Home a")]
    [InlineData("Home a p", "Home a p", "Home a p")]
    [InlineData("Home p a back", "Home p", "Home p")]
    [InlineData("Home a b backAll", "Home", "Home")]
    [InlineData("Home a b a back", "Home", "Home")]
    [InlineData("Shop a Home", "Home", "Home")]
    [InlineData("Home Shop a backScreen", "Home a", "Home")]
    [InlineData("Home a Shop backButton", "Home a", "Home a")]
    [InlineData("Home a b clear", "Home", "Home")]
    [InlineData("Home Shop a forget back", "Home Shop", "Shop")]
    [InlineData("a back back", "", "")]
    public void The_history_decides_which_views_are_open(string steps, string history, string open)
    {
        Do(steps);

        Assert.Equal((history, open), (History, Open));
        // A second lets the transitions finish; after it, a view that was opened must be on screen
        // and one that was closed must be gone.
        Host.Run(1);
        Assert.DoesNotContain(_views.Values, view => view.IsValueCreated && view.Value.isOpen != view.Value.RenderingOnScreen);
        // No script names Map, so its view must not have been built.
        Assert.False(_views["Map"].IsValueCreated);
    }

    [Fact]
    public void A_passive_popup_comes_and_goes_without_touching_the_popup_beneath()
    {
        Do("Home a p back");

        // The popup a gets no "-a" when p opens and no second "+a" when p goes.
        Assert.Equal(["+Home", "+a", "+p", "-p"], _story);
        Assert.Equal(["", "Home", "a", "p"], Analytics.Sent("screen_change").Select(change => change["from"]));
    }

    [Fact]
    public void A_view_that_leaves_as_it_opens_ends_up_closed()
    {
        // Reading Value builds a ahead of its opening to set the hook, which then goes back and
        // opens b while a is still being activated.
        _views["a"].Value.Part.WhenActivated = () => Do("back b");

        Do("Home a");

        Assert.Equal(["+Home", "+a", "-a", "+b"], _story);
        Assert.Equal(("Home b", "Home b"), (History, Open));
    }

    [Fact]
    public void A_part_that_fails_is_logged_and_the_others_are_still_activated()
    {
        var second = new Part("second", _story);
        _views["a"].Value.content.Add(second);
        _views["a"].Value.Part.WhenActivated = () => throw new InvalidOperationException();

        Do("a");

        Assert.True(second.IsActivated);
        Assert.Single(Errors);
    }

    [Fact]
    public void A_view_that_reopens_while_it_is_closing_stays_and_holds_one_subscription()
    {
        var heard = 0;
        var news = new SimpleEvent();
        var part = _views["a"].Value.Part;
        part.WhenActivated = () => part.Keep(news.Subscribe(() => heard++));

        // No frame runs between back and the second a, so the view reopens before its closing has
        // finished. A first subscription left alive would make heard 2.
        Do("Home a back a");
        Host.Run(1);
        news.Invoke();

        Assert.Equal(1, heard);
        Assert.True(part.IsEnabled && part.IsInteractable);
    }

    [Fact]
    public void A_screen_rests_its_listed_parts_while_a_popup_has_the_focus()
    {
        _system.config.componentsToDeactivateOnFocusLost.Add(typeof(Part));

        Do("Home a b");
        Assert.False(_views["Home"].Value.Part.Active);

        Do("backAll");
        Assert.True(_views["Home"].Value.Part.Active);
    }

    [Fact]
    public void Views_are_built_ahead_one_at_a_time_and_open_as_if_built_when_first_wanted()
    {
        Assert.True(_system.BuildAhead());
        Assert.Equal(["Home"], Built);
        while (_system.BuildAhead())
            Host.Step();

        Assert.Equal(_views.Keys, Built);
        Assert.Empty(_story);
        Do("Home a b back");
        Host.Run(1);
        Assert.Equal(["+Home", "+a", "-a", "+b", "-b", "+a"], _story);
        Assert.Equal(("Home a", "Home a"), (History, Open));
    }

    [Fact]
    public void A_view_that_fails_to_be_built_ahead_is_reported_once_and_passed_over()
    {
        var broken = new UIStatePopup(_system, "broken");
        _system.Register<View>(() => throw new InvalidOperationException("broken"), broken);
        var later = _system.Register(() => new View("later", _story), new UIStatePopup(_system, "later"));

        // These calls build the six views of the constructor, which leaves broken as the next in
        // line.
        for (int view = 0; view < _views.Count; view++)
            _system.BuildAhead();

        // The failed view counts as a step taken: the call returns true and the exception comes
        // out of the next host step. The Step that ends the test passes, so the failure is not
        // reported again.
        Assert.True(_system.BuildAhead());
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        Assert.True(_system.BuildAhead() && later.IsValueCreated);
        Assert.False(_system.BuildAhead());
        Host.Step();
    }

    private IEnumerable<string> Built => _views.Keys.Where(name => _views[name].IsValueCreated);

    /// <summary>
    /// Words outside the list below must be names of states from the constructor; another word
    /// throws KeyNotFoundException. A hook may call this while an outer script is still running.
    /// </summary>
    private void Do(string steps)
    {
        foreach (string step in steps.Split(' '))
        {
            Action action = step switch
            {
                "back" => _system.OnBack,
                "backAll" => _system.OnBackAll,
                "backScreen" => _system.OnBack_Screen,
                "backButton" => new UIButton_BackScreenOrPopup(_system).OnButtonClick,
                "forget" => _system.RemoveLastState,
                "clear" => _system.ClearAllPopups,
                _ => _states[step].Activate,
            };
            action();
        }
    }

    private sealed class View : UIBehaviour
    {
        public View(string name, List<string> story) => content.Add(Part = new Part(name, story));

        public Part Part { get; }
    }

    private sealed class Part(string name, List<string> story) : UIBehaviour_Component
    {
        public Action? WhenActivated { get; set; }

        public void Keep(IDisposable subscription) => WhileActivated(subscription);

        public override void Activated()
        {
            // The story is written before the hook runs, so what the hook sets off is listed after
            // this part's own entry.
            base.Activated();
            story.Add($"+{name}");
            WhenActivated?.Invoke();
        }

        public override void Deactivated()
        {
            base.Deactivated();
            story.Add($"-{name}");
        }
    }
}
