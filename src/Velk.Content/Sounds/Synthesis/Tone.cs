namespace Velk.Content.Sounds;

/// <summary>One synthesised sound: a wave that may glide, through a filter that may close, swelling and dying away.</summary>
internal sealed record Tone(Wave Wave, float Hertz, float Seconds, float Gain = 1f)
{
    private const float ReleaseSeconds = 0.015f;
    private const float OpenFilterHertz = 16_000f;

    /// <summary>The pitch at its end.</summary>
    public float? GlideTo { get; init; }

    /// <summary>Seconds that it takes to swell.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>How steeply it dies away over its length: 0 holds, 1 is straight, more is percussive.</summary>
    public float Decay { get; init; } = 2.5f;

    /// <summary>Hertz above which it is muffled, at its start.</summary>
    public float Cutoff { get; init; } = OpenFilterHertz;

    /// <summary>The cutoff at its end.</summary>
    public float? CutoffTo { get; init; }

    /// <summary>Noise between two frequencies.</summary>
    public static Tone Noise(float lowHertz, float highHertz, float seconds, float gain = 1f) =>
        new(Wave.Noise, lowHertz, seconds, gain) { Cutoff = highHertz };

    /// <summary>The pitch of a numbered key: 69 is 440 Hz, and 12 more is an octave up.</summary>
    public static float Pitch(float key) => 440f * MathF.Pow(2f, (key - 69f) / 12f);

    public float[] Render()
    {
        var samples = new float[Mixdown.FramesIn(Seconds)];
        var oscillator = new Oscillator(Wave);
        var filter = new LowPass();
        var (hertz, cutoff) = (Hertz, Cutoff);
        var hertzGrowth = MathF.Pow((GlideTo ?? Hertz) / Hertz, 1f / samples.Length);
        var cutoffGrowth = MathF.Pow((CutoffTo ?? Cutoff) / Cutoff, 1f / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.Next(oscillator.Next(hertz), cutoff) * Envelope((float)i / AudioMixer.SampleRate) * Gain;
            hertz *= hertzGrowth;
            cutoff *= cutoffGrowth;
        }

        return samples;
    }

    private float Envelope(float time)
    {
        var left = MathF.Max(0f, Seconds - time);
        return Maths.Clamp01(time / Attack) * MathF.Pow(left / Seconds, Decay) * Maths.Clamp01(left / ReleaseSeconds);
    }
}
