using MapsSystem;

namespace Velk.Content.Menu;

/// <summary>Keeps the arena that the player picked, and loads it.</summary>
internal sealed class ArenaLauncher : Component
{
    public string arenaId = "";

    public void Launch(MapBlock.Type mode)
    {
        if (arenaId.Length > 0)
            MapsManager.LaunchGame(arenaId, mode);
    }
}
