namespace Utility;

/// <summary>Uniform draws. The maximum is never drawn.</summary>
public static class Random
{
    public static int Range(int min, int max) => Rng.Range(min, max);

    public static double Range(double min, double max) => min + (max - min) * Rng.Value;

    public static float Range(float min, float max) => (float)Range((double)min, max);
}
