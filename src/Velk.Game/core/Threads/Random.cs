namespace OrrelModules.UniversalModule.Extensions;

/// <summary>Uniform draws that are safe on any thread. The maximum is never drawn.</summary>
public static class Random
{
    public static short Range(short min, short max) => (short)Rng.Range(min, max);

    public static int Range(int min, int max) => Rng.Range(min, max);

    public static float Range(float min, float max) => Rng.Range(min, max);

    public static double Range(double min, double max) => Utility.Random.Range(min, max);
}
