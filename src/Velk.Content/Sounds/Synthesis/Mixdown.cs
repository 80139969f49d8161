namespace Velk.Content.Sounds;

/// <summary>A stretch of stereo sound on which tones are laid. A tone that comes again is rendered only once.</summary>
internal sealed class Mixdown(float seconds)
{
    private const float FadeOutSeconds = 0.02f;

    private readonly Vector2[] frames = new Vector2[FramesIn(seconds)];
    private readonly Dictionary<Tone, float[]> rendered = [];

    public static int FramesIn(float seconds) => (int)(seconds * AudioMixer.SampleRate);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float atSeconds, Tone tone, float pan = 0f)
    {
        if (!rendered.TryGetValue(tone, out var samples))
            rendered[tone] = samples = tone.Render();

        var gains = Vector2.Min(Vector2.One, new Vector2(1f - pan, 1f + pan));
        var start = FramesIn(atSeconds);
        for (var i = 0; i < samples.Length && start + i < frames.Length; i++)
            frames[start + i] += gains * samples[i];
    }

    /// <summary>Lets all that is laid so far repeat, ever softer, from side to side.</summary>
    public void Echo(float delaySeconds, float feedback)
    {
        var delay = FramesIn(delaySeconds);
        for (var i = delay; i < frames.Length; i++)
            frames[i] += new Vector2(frames[i - delay].Y, frames[i - delay].X) * feedback;
    }

    /// <summary>The samples, left and right in turn, brought to a peak level.</summary>
    public float[] Finish(float peak)
    {
        var loudest = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var samples = new float[frames.Length * 2];
        for (var i = 0; i < frames.Length; i++)
        {
            var fade = Maths.Clamp01((frames.Length - 1f - i) / FramesIn(FadeOutSeconds));
            (frames[i] * (fade * peak / loudest)).CopyTo(samples, i * 2);
        }

        return samples;
    }
}
