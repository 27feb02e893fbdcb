/*
 * Steps two decorative animations through time and compares wing scale and shadow spread with the
 * values expected at chosen moments.
 */
namespace Sorting.Tests;

public sealed class DecorationTests : FrameworkTest
{
    private const float RaisedWidth = 0.174f;
    private const float Slack = 0.01f;

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(1.5f, RaisedWidth)]
    [InlineData(3.8f, 1)]
    [InlineData(4.5f, RaisedWidth)]
    public void Wings_wait_then_flap_again_and_again_and_rest_open(float seconds, float width)
    {
        var (left, right) = (new Node { Scale = new Vector2(-1, 1) }, new Node());
        var butterfly = new Node { left, right, new ButterflyAnimation(left, right) { initialDelay = 1 } };
        Host.Root.Add(butterfly);

        Host.Run(seconds);
        Assert.Equal(-width, left.Scale.X, Slack);
        Assert.Equal(width, right.Scale.X, Slack);

        // Switching the butterfly off must leave the wing open, even in mid-flap at 1.5 or 4.5
        // seconds.
        butterfly.Active = false;
        Assert.Equal(1, right.Scale.X);
    }

    [Fact]
    public void A_shadow_swells_smoothly_for_its_duration_and_then_shrinks()
    {
        var shadow = new SoftShadow(new Image(), blur: 1);
        var breath = new ShadowBreathEffect(shadow, duration: 4);

        var spreads = Enumerable.Range(0, 8).Select(_ =>
        {
            breath.Update(1);
            return shadow.Spread;
        });

        // Spread goes from 20 to 60 in four seconds and back in four. After one second t = 0.25,
        // and t * t * (3 - 2t) = 0.15625, which gives 20 + 40 * 0.15625 = 26.25.
        Assert.Equal([26.25f, 40, 53.75f, 60, 53.75f, 40, 26.25f, 20], [.. spreads]);
    }
}
