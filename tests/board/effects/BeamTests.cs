/*
 * Checks that a trigger reports one hit per arming, though the beam sends out 60 sparks a second.
 */
namespace Sorting.Tests;

public sealed class BeamTests : FrameworkTest
{
    [Fact]
    public void A_beam_reports_its_first_hit_once_each_time_it_is_armed()
    {
        var trigger = new BeamParticleTrigger();
        var beam = new ParticleEmitter(new(EffectArt.Spark) { Rate = 60, Life = 2, Speed = 1000, Direction = 0 });
        var target = new Node().Sized(200, 200).At(600, 0);
        Host.Root.Add(new Canvas(0) { new Node { beam, trigger }, target });
        List<Node> hits = [];
        beam.Play();

        trigger.Arm(target, hits.Add);
        // At 1000 units a second the first spark has gone at most 300, well short of the target at
        // 600.
        Host.Run(0.3f);
        Assert.Empty(hits);
        Host.Run(1);
        Assert.Equal([target], hits);

        trigger.Arm(target, hits.Add);
        Host.Run(1);
        Assert.Equal([target, target], hits);
    }
}
