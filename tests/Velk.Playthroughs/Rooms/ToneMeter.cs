namespace Velk.Playthroughs.Rooms;

/// <summary>Measures how loud one pure tone is in a stretch of sound, whatever else sounds beside it.</summary>
public static class ToneMeter
{
    /// <summary>The tone's amplitude, from 0 for none to 1 for a tone at full scale, by the Goertzel filter.</summary>
    public static float Amplitude(ReadOnlySpan<float> samples, float hertz, int sampleRate, int stride = 1)
    {
        var count = samples.Length / stride;
        if (count == 0)
            return 0f;

        var coefficient = 2.0 * Math.Cos(2.0 * Math.PI * hertz / sampleRate);
        double previous = 0, beforeThat = 0;
        for (var i = 0; i < count; i++)
        {
            var current = samples[i * stride] + coefficient * previous - beforeThat;
            (beforeThat, previous) = (previous, current);
        }

        var power = previous * previous + beforeThat * beforeThat - coefficient * previous * beforeThat;
        return (float)(2.0 * Math.Sqrt(Math.Max(0, power)) / count);
    }

    /// <summary>A tone, as a microphone would take it in.</summary>
    public static float[] Make(float hertz, int sampleRate, float seconds, float amplitude = 0.5f) =>
        [.. Enumerable.Range(0, (int)(seconds * sampleRate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / sampleRate))];
}
