using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velk.Desktop;

/// <summary>The game's window. It can run the game itself, or draw for a host that does the stepping.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Velk";
    private const int SmallestWidth = 960;
    private const int SmallestHeight = 540;
    private const float PixelsPerInchAtScaleOne = 96f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly FrameRenderer renderer;
    private readonly Motion motion = new();
    private long lastFrameAt = Stopwatch.GetTimestamp();
    private bool isFullScreen;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), motion);
        Display.HasWindow = true;
        ReadSize();
    }

    /// <exception cref="WindowException">There is no display, or it cannot draw the game.</exception>
    public static GameWindow Open(int width, int height)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, width, height, flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new WindowException($"Velk needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        return new GameWindow(window, context);
    }

    /// <summary>Reads the keyboard and the mouse, steps the started game and draws it, until it is asked to quit.</summary>
    public void Run()
    {
        var (events, clock) = (new WindowEvents(window), new StepClock());
        Device.Clipboard = new SystemClipboard();
        Device.Browser = Device.OpenInSystemBrowser;
        SDL_GL_SetSwapInterval(1);
        while (!GameLoop.QuitRequested)
        {
            WaitForNextFrame();
            events.Feed();
            GameLoop.SetPaused(IsOutOfSight());
            ReadSize();
            RunSteps(clock.StepsFor(BeginFrame()));
            FollowWishes();
            motion.Share = clock.Remainder;
            if (!GameLoop.IsPaused)
                Present(isPatient: false);
        }
    }

    /// <summary>Draws the game as it stands, with every picture in it; it neither steps it nor reads real input.</summary>
    public void Draw() => DrawStill(keepsPicture: false);

    /// <summary>Gives the game this many pixels, even where the monitor has fewer.</summary>
    public void Resize(int width, int height)
    {
        var density = SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)(width / density), (int)(height / density));
        SDL_SyncWindow(window);
        (Display.Width, Display.Height) = (width, height);
    }

    /// <summary>Draws the game as it stands and saves that as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        DrawStill(keepsPicture: true);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, renderer.ReadScreen().EncodePng());
    }

    public void Dispose()
    {
        Display.HasWindow = false;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, the library would fall back to a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException("Velk cannot open its window: there is no display.");
    }

    /// <summary>
    /// A minimised window pauses the game: its player has put it aside. It steps on, since a room plays on without it, but
    /// nothing is drawn.
    /// </summary>
    private bool IsOutOfSight() =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Keeps to the frame rate asked for; unbounded, the monitor sets the pace, except while nothing is drawn.</summary>
    private void WaitForNextFrame()
    {
        var rate = GameLoop.IsPaused ? GameTime.StepsPerSecond : Display.TargetFrameRate;
        if (rate <= 0)
            return;

        // A little early, so that a monitor of the same rate sets the pace and no refresh is missed.
        const double eagerness = 0.98;
        var left = TimeSpan.FromSeconds(eagerness / rate) - Stopwatch.GetElapsedTime(lastFrameAt);
        if (left > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }

    /// <summary>Answers the seconds since the frame before began.</summary>
    private double BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(lastFrameAt, now).TotalSeconds;
        lastFrameAt = now;
        Display.CountFrame(seconds);
        return seconds;
    }

    private void RunSteps(int count)
    {
        for (var left = count; left > 0 && !GameLoop.QuitRequested; left--)
        {
            if (left == 1)
                motion.RememberPlaces();

            GameLoop.Step();
        }
    }

    private void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (Display.Width, Display.Height) = (Math.Max(1, width), Math.Max(1, height));
        Display.Density = PixelsPerInchAtScaleOne * SDL_GetWindowDisplayScale(window);
    }

    private void FollowWishes()
    {
        if (Display.FullScreen != isFullScreen)
            SDL_SetWindowFullscreen(window, isFullScreen = Display.FullScreen);
        if (Cursor.IsCaptured != SDL_GetWindowRelativeMouseMode(window))
            SDL_SetWindowRelativeMouseMode(window, Cursor.IsCaptured);

        // While text input is on, an input method may swallow the keys of play.
        var wantsText = Input.IsTyping || !Cursor.IsCaptured;
        if (wantsText != SDL_TextInputActive(window))
            _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private void DrawStill(bool keepsPicture)
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        BeginFrame();
        Present(isPatient: true, keepsPicture);
    }

    private void Present(bool isPatient, bool keepsPicture = false)
    {
        renderer.Draw(isPatient, keepsPicture);
        SDL_GL_SwapWindow(window);
    }
}
