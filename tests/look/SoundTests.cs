/*
 * Checks the levels and end points of the game's sounds, and follows one looping voice through
 * play, pause and fade-out by mixing audio by hand.
 */
namespace Sorting.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_and_starts_and_ends_without_a_click() => Assert.All(Sounds.All, sound =>
    {
        Assert.InRange(sound.Samples.Max(Math.Abs), 0.1f, 0.6f);
        Assert.Equal(sound.Samples[0], sound.Samples[^1], 0.02f);
    });

    [Fact]
    public void A_loop_plays_until_it_is_faded_out_and_is_silent_during_the_pause()
    {
        using var host = new HeadlessHost();
        // The samples are all 0.1, so whichever one Heard catches gives the same level; at any
        // usual sample rate 441 of them end long before the second is over, unless they loop.
        var hum = new Sound("hum", 0.01f, () => [.. Enumerable.Repeat(0.1f, 441)]);
        Assert.NotEmpty(hum.Samples);
        var voice = host.Engine.Audio.Play(hum, loop: true);

        host.Run(1);
        Assert.True(Heard() > 0.09f);
        host.Engine.SetPaused(true);
        Assert.Equal(0, Heard());
        host.Engine.SetPaused(false);
        voice.FadeOut(0.2f);
        host.Run(0.25f);
        Assert.Equal((false, 0), (voice.IsPlaying, Heard()));

        float Heard()
        {
            float[] buffer = new float[2048];
            host.Engine.Audio.Mix(buffer);
            return buffer[^1];
        }
    }
}
