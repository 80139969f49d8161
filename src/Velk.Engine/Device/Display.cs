namespace Velk.Engine;

/// <summary>The surface that the game is drawn on. Its host keeps the size current and follows the wishes.</summary>
public static class Display
{
    private const double CountingSeconds = 0.5;

    private static int framesCounted;
    private static double secondsCounted;

    /// <summary>In pixels.</summary>
    public static int Width { get; set; } = 1280;

    /// <summary>In pixels.</summary>
    public static int Height { get; set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels in an inch.</summary>
    public static float Density { get; set; } = 96f;

    public static bool HasWindow { get; set; }

    public static bool FullScreen { get; set; }

    /// <summary>Which way up the game is drawn, as the game asks. A window is drawn upright whatever it asks.</summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>How the device is held, as its host reports it. A computer's screen stands like a phone held sideways.</summary>
    public static DeviceOrientation DeviceOrientation { get; set; } = DeviceOrientation.LandscapeLeft;

    /// <summary>The most frames to draw in a second, or 0 for no limit. The steps keep their own rate.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Frames drawn in a second; without a window, steps.</summary>
    public static float FrameRate { get; private set; } = GameTime.StepsPerSecond;

    /// <summary>The window calls this for each frame that it has drawn.</summary>
    public static void CountFrame(double seconds)
    {
        framesCounted++;
        secondsCounted += seconds;
        if (secondsCounted < CountingSeconds)
            return;

        FrameRate = (float)(framesCounted / secondsCounted);
        (framesCounted, secondsCounted) = (0, 0);
    }

    internal static void CountStep()
    {
        if (!HasWindow)
            CountFrame(GameTime.UnscaledDelta);
    }
}

/// <summary>Which way up the screen is drawn.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,

    /// <summary>The screen follows the device.</summary>
    AutoRotation,
}

/// <summary>How the device is held.</summary>
public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}
