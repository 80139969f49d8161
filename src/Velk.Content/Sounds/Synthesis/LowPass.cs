namespace Velk.Content.Sounds;

/// <summary>Muffles what lies above a frequency, by two gentle stages in a row.</summary>
internal sealed class LowPass
{
    private float first;
    private float second;

    public float Next(float sample, float cutoffHertz)
    {
        var share = 1f - MathF.Exp(-MathF.Tau * cutoffHertz / AudioMixer.SampleRate);
        first += (sample - first) * share;
        second += (first - second) * share;
        return second;
    }
}
