/*
 * Drives a node tree in a headless host: each test builds nodes under the host's root, changes or
 * destroys them, steps frames and then compares the outcome. Life and cleanup tests write words to
 * one shared log, so its order shows what ended when, and "never" marks a callback that must not
 * run. The layout and reparenting tests read positions straight after a change, without stepping a
 * frame.
 */
namespace Sorting.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_node_is_told_of_each_stage_of_its_life_once_and_moving_it_is_none()
    {
        var probe = new Probe(_log);
        var (first, second) = (new Node { probe }, new Node());
        _host.Root.With(first, second);
        _host.Step();
        second.Add(probe);
        second.Active = false;
        _host.Step();
        second.Active = true;
        second.Destroy();

        // Moving the probe to the second node leaves no entry. That node is switched off before
        // the second step, so "update" appears once, and destroying it while active gives
        // "disabled" before "destroyed".
        Assert.Equal(["created", "enabled", "start", "update", "disabled", "enabled", "disabled", "destroyed"], _log);
    }

    [Fact]
    public void What_a_node_owns_ends_when_a_node_above_it_is_disabled()
    {
        var node = new Node();
        _host.Root.Add(new Node { node }.Out(out var screen));
        node.Own(new Cleanup(() => _log.Add("subscription")));
        node.MoveXTo(100, 1).OnComplete(() => _log.Add("never")).Finally(() => _log.Add("tween"));
        node.Run(Hold());

        // The screen goes off and on with no frame between. Running 2 seconds afterwards would let
        // the 1-second tween and wait finish if either had survived, so an X of 0 shows that they
        // were dropped, not paused.
        screen.Active = false;
        screen.Active = true;
        _host.Run(2);

        Assert.Equal(["subscription", "tween", "routine"], _log);
        Assert.Equal(0, node.X);

        IEnumerator<Wait> Hold()
        {
            // This is logged only if the routine has reached its yield and is then disposed,
            // because an iterator that never began has no using block to leave.
            using var held = new Cleanup(() => _log.Add("routine"));
            yield return Wait.Seconds(1);
            _log.Add("never");
        }
    }

    [Fact]
    public void A_destroyed_node_starts_nothing_and_cannot_come_back()
    {
        _host.Root.Add(new Node().Out(out var node));
        node.Destroy();

        node.Every(0.1f, () => _log.Add("never"));
        // Even a tween refused by a destroyed node must run its Finally callback, or whatever that
        // callback releases would stay held.
        node.RotateBy(360, 1).Loops(Tween.Forever).Finally(() => _log.Add("released"));
        _host.Run(1);

        Assert.Equal(["released"], _log);
        Assert.Throws<InvalidOperationException>(() => _host.Root.Add(node));
    }

    [Fact]
    public void A_burst_that_is_cut_short_by_its_screen_closing_leaves_no_emitter_behind()
    {
        var burst = new ParticleEmitter(new ParticleSettings(Icons.Gem) { Burst = 5 }) { DestroysWhenDone = true };
        _host.Root.Add(new Node { burst }.Out(out var screen));
        burst.Play();

        screen.Active = false;

        Assert.Empty(screen.Children);
    }

    [Fact]
    public void Reparenting_keeps_a_node_where_it_is_on_screen()
    {
        var node = new Node().Docked(Anchors.TopLeft, 30, -40).Sized(50, 50);
        var turned = new Node { Rotation = 30, Zoom = 2 }.At(-200, 300).Sized(400, 100);
        _host.Root.With(new Node { node }.Stretch(100), turned);
        // The parent's margin of 100 plus the node's own offset of 30 gives 130 from the left, and
        // 100 plus 40 gives 140 down from the top.
        Assert.Equal(new Vector2(Stage.Bounds.Left + 130, Stage.Bounds.Top - 140), node.StagePosition);

        var before = node.StagePosition;
        node.Reparent(turned, keepScale: true);

        Assert.True(Vector2.Distance(before, node.StagePosition) < 0.01f);
        Assert.Equal(Vector2.One, node.StageScale);
    }

    [Fact]
    public void Layouts_fit_their_children_share_spare_room_and_are_never_stale()
    {
        var (a, b, flexible) = (new Node().Sized(100, 40), new Node().Sized(60, 80), new Node { Flex = 1, Height = 10 });
        var row = new Row(10, a, flexible, b).StretchX();
        var background = new Node().Stretch();
        var column = new Column(20, background, row, new Node().Sized(500, 100)) { Padding = 5 };
        _host.Root.Add(column);

        // Width is the widest child, 500, plus 5 of padding on both sides. Height is 5 + 80 + 20 +
        // 100 + 5 = 210, so the stretched background adds neither size nor a gap.
        Assert.Equal(new Vector2(510, 210), background.Extent);
        // The row is 500 wide, and 100, 60 and two gaps of 10 leave 320. The last child's centre
        // is then 250 - 30 = 220 across and 105 - 5 - 40 = 60 up.
        Assert.Equal(320, flexible.Width);
        Assert.Equal(new Vector2(220, 60), b.StagePosition);

        b.Active = false;
        Assert.Equal(new Vector2(510, 170), background.Extent);
        // The inactive child gives up its 60 and one gap, so 500 - 100 - 10 = 390 remains.
        Assert.Equal(390, flexible.Width);
    }

    private sealed class Probe(List<string> log) : Node, IUpdatable
    {
        public void Update(float deltaTime) => log.Add("update");

        protected override void OnCreated() => log.Add("created");

        protected override void OnEnabled() => log.Add("enabled");

        protected override void OnStart() => log.Add("start");

        protected override void OnDisabled() => log.Add("disabled");

        protected override void OnDestroyed() => log.Add("destroyed");
    }
}
