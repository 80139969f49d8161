namespace Velk.Playthroughs;

/// <summary>Seeing a screen at the smallest, a large, a wide and the usual size of window.</summary>
public static class SizeSteps
{
    private const float SettleSeconds = 0.2f;

    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1920, 1080), (2520, 1080), (1280, 720)];

    /// <summary>A shot of the moment at each size, ending at the usual one.</summary>
    public static void LookAtSizes(this Player player, string moment)
    {
        foreach (var (width, height) in Sizes)
        {
            player.Resize(width, height);
            player.Idle(SettleSeconds);
            player.Shot($"{moment} {width}x{height}");
        }
    }
}
