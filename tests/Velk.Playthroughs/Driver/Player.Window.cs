using System.Diagnostics;
using Velk.Desktop;

namespace Velk.Playthroughs;

public sealed partial class Player
{
    private GameWindow? window;
    private IDisposable? watchersHold;
    private long nextDrawAt;
    private int shotsTaken;

    /// <summary>Names this moment: with --shots it is saved as a picture.</summary>
    public void Shot(string moment)
    {
        if (role.Viewing.ShotsFolder is not { } folder || window is null)
            return;

        Directory.CreateDirectory(folder);
        window.SaveScreenshot(Path.Combine(folder, $"{role.Playthrough}-{Name}-{++shotsTaken:00}-{moment}.png"));
    }

    /// <summary>What the window shows now, as the bytes of a PNG file; none without a window.</summary>
    public byte[] Picture()
    {
        if (window is null)
            return [];

        var path = Path.GetTempFileName();
        try
        {
            window.SaveScreenshot(path);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Gives the screen another size, in pixels.</summary>
    public void Resize(int width, int height)
    {
        window?.Resize(width, height);
        (Display.Width, Display.Height) = (width, height);
        Step(2);
    }

    /// <summary>Draws one frame, for benchmarks.</summary>
    public void Draw() => window?.Draw();

    private void OpenWindow()
    {
        if (role.Viewing.NeedsWindow)
            window = GameWindow.Open(Display.Width, Display.Height);
        if (role.Viewing.Watched)
            watchersHold = Pace.HoldToRealTime();
    }

    /// <summary>Drawing gets half of the time at most, so that a slow renderer does not hold the game up.</summary>
    private void DrawWhenDue()
    {
        var start = Stopwatch.GetTimestamp();
        if (!role.Viewing.Watched || start < nextDrawAt)
            return;

        Draw();
        nextDrawAt = 2 * Stopwatch.GetTimestamp() - start;
    }

    private void CloseWindow()
    {
        watchersHold?.Dispose();
        window?.Dispose();
        window = null;
    }
}
