using Velk.Platform;

namespace Velk.Content.Ads;

/// <summary>The game's own promotions, which the local ads service serves in turn. Each icon is a map's picture.</summary>
internal static class AdCards
{
    public static IReadOnlyList<AdCard> All { get; } =
    [
        new("NeonFork", "Neon nights", "Surf the glowing ramps of the neon maps.", "PLAY NOW", "Velk"),
        new("GlacierRun", "Race the ice", "Glide down the glacier against the clock.", "RACE", "Velk"),
        new("RedCanyon", "Canyon jumps", "Chain jumps across the desert canyon.", "JUMP IN", "Velk"),
        new("MesaLifts", "Ride the lifts", "Green lifts carry you to the mesa's top.", "CLIMB", "Velk"),
    ];
}
