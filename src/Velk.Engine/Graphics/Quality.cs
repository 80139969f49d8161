namespace Velk.Engine;

/// <summary>How much work goes into each frame. The window follows these at once.</summary>
public static class Quality
{
    public static IReadOnlyList<string> LevelNames { get; } = ["Low", "Medium", "High", "Ultra"];

    /// <summary>An index into <see cref="LevelNames"/>. Setting it also sets the anti-aliasing and the shadows' reach.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, LevelNames.Count - 1);
            (AntiAliasing, ShadowDistance) = field switch
            {
                0 => (0, 40f),
                1 => (2, 60f),
                2 => (4, 90f),
                _ => (8, 130f),
            };
        }
    } = 2;

    public static string LevelName => LevelNames[Level];

    /// <summary>Samples for each pixel: 0, 2, 4 or 8.</summary>
    public static int AntiAliasing { get; set; } = 4;

    public static bool SunShadows { get; set; } = true;

    /// <summary>The side of each of the sun's shadow maps, in pixels.</summary>
    public static int ShadowResolution { get; set; } = 1024;

    /// <summary>Metres from the camera at which the sun's shadows have faded out.</summary>
    public static float ShadowDistance { get; set; } = 90f;

    /// <summary>Whether each <see cref="BlobShadow"/> shows.</summary>
    public static bool BlobShadows { get; set; }
}
