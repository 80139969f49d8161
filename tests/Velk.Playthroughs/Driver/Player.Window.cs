namespace Velk.Playthroughs;

public sealed partial class Player
{
    /// <summary>Names this moment: with --shots it is saved as a picture.</summary>
    public void Shot(string moment) => DeviceLog.Info($"Moment: {moment}");

    /// <summary>Gives the screen another size, in pixels.</summary>
    public void Resize(int width, int height)
    {
        (Display.Width, Display.Height) = (width, height);
        Step(2);
    }

    private void OpenWindow() => Check.That(!role.Viewing.NeedsWindow, "the game can open a window");

    private void DrawWhenDue() { }

    private void CloseWindow() { }
}
