/*
 * Checks playback timing, mixing, spatial sound and streaming by reading the mixer's output
 * directly. Except in the first test, which leaves the mixer unopened, tests open it, play a
 * constant level and call Hear. Each Hear moves the mix forward, so the order and lengths of the
 * calls are part of the test.
 */
namespace Velk.Tests.Engine;

public sealed class AudioTests : GameTest
{
    private const float Level = 0.25f;

    [Fact]
    public void WithoutADeviceASourceKeepsTimeAndMakesNoSamples()
    {
        var isRendered = false;
        var clip = new AudioClip("clip", 1f, () =>
        {
            isRendered = true;
            return [];
        });
        // At pitch 2 the one-second clip lasts half a second, so it still plays at 0.45 and has
        // ended by 0.55, muted or not.
        var source = Place(new AudioSource { Clip = clip, Mute = true, Pitch = 2f, PlayWhenEnabled = true });

        StepSeconds(0.45f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(isRendered);
    }

    [Fact]
    public async Task OneShotsAddUpAndEndWhileALoopGoesOnUntilItsSourceIsDisabled()
    {
        var source = Place(new AudioSource { Clip = await Steady(), Loop = true });
        source.Play();
        // The loop's 0.25 and the one-shot's 0.125 add up to 0.375. The one-shot lasts 0.1
        // seconds, so the second reading holds the loop alone.
        source.PlayOneShot(source.Clip, volume: 0.5f);

        Assert.Equal(new Vector2(Level * 1.5f), Hear(0.05f));
        Assert.Equal(new Vector2(Level), Hear(0.5f));
        source.Enabled = false;
        Assert.Equal(Vector2.Zero, Hear(0.02f));
    }

    [Fact]
    public async Task ACrowdOfSoundsStaysWithinFullScale()
    {
        var clip = await Steady();
        var source = Place(new AudioSource());
        // Plainly added, 200 sources of 0.25 would come to 50; the mix must stay at or below 1 and
        // still be loud.
        for (var i = 0; i < 200; i++)
            source.PlayOneShot(clip);

        Assert.InRange(Hear(0.05f).X, 0.9f, 1f);
    }

    [Fact]
    public async Task ASpatialSourceIsHeardFromItsSideAndFadesWithDistance()
    {
        // Turned by -90 degrees the listener faces -X, which puts a source on +Z at its right, the
        // second channel.
        Place(new AudioListener()).Transform.LocalAngles = new Vector3(0f, -90f, 0f);
        var source = Place(new AudioSource { Clip = await Steady(), Loop = true, IsSpatial = true, PlayWhenEnabled = true });

        var (near, far, gone) = (HearAt(4f), HearAt(20f), HearAt(61f));

        Assert.True(near.Y > near.X * 2f);
        Assert.InRange(far.Y, 0.01f, near.Y / 2f);
        Assert.Equal(Vector2.Zero, gone);

        Vector2 HearAt(float z)
        {
            source.Transform.Position = new Vector3(0f, 0f, z);
            Step();
            return Hear(0.02f);
        }
    }

    [Fact]
    public void AStreamGathersBeforeItPlaysAndIsSilentWhenItRunsDry()
    {
        AudioMixer.Open();
        var stream = new AudioStream();
        Place(new AudioSource { Stream = stream, PlayWhenEnabled = true });

        // The first 0.02 seconds are too little to start on and must be kept. With 0.06 more there
        // are 0.08; hearing 0.07 leaves 0.01, so the next 0.02 end in silence.
        stream.Write(Samples(0.02f));
        Assert.Equal(Vector2.Zero, Hear(0.01f));
        stream.Write(Samples(0.06f));
        Assert.Equal(new Vector2(Level), Hear(0.07f));
        Assert.Equal(Vector2.Zero, Hear(0.02f));
    }

    private static float[] Samples(float seconds) => [.. Enumerable.Repeat(Level, (int)(seconds * AudioMixer.SampleRate))];

    private static async Task<AudioClip> Steady()
    {
        AudioMixer.Open();
        var clip = new AudioClip("steady", 0.1f, () => Samples(0.1f));
        await clip.Prepare();
        return clip;
    }

    /// <summary>The last frame of that stretch.</summary>
    private static Vector2 Hear(float seconds)
    {
        // Samples are interleaved in pairs, so the last two are the left and right of the final
        // frame; the stretch must hold at least one frame.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        AudioMixer.Mix(samples);
        return new Vector2(samples[^2], samples[^1]);
    }
}
