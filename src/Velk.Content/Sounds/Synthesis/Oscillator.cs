namespace Velk.Content.Sounds;

/// <summary>Makes a wave, sample by sample. For noise, the frequency is the one below which it is thinned out.</summary>
internal sealed class Oscillator(Wave wave)
{
    private readonly LowPass rumble = new();

    // Noise has its own generator: sounds are made on worker threads and must leave the game's chance alone.
    private uint noise = 0x9E3779B9;
    private float phase;

    public float Next(float hertz)
    {
        var step = hertz / AudioMixer.SampleRate;
        phase = (phase + step) % 1f;
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step),
            _ => Noise(hertz),
        };
    }

    /// <summary>Its jump is rounded off over two samples, or high notes would ring with false tones.</summary>
    private static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(0f, 1f - phase / step);
        var beforeJump = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterJump * afterJump - beforeJump * beforeJump;
    }

    private float Noise(float lowHertz)
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        var white = (int)noise / (float)int.MaxValue;
        return white - rumble.Next(white, lowHertz);
    }
}

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
