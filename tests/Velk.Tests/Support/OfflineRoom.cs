using MultiplierSystem;
using NetworkInstantiator;
using Velk.Content.Multiplayer;

namespace Velk.Tests;

/// <summary>The shortest way into a room, for tests of anything that needs one and no other players.</summary>
internal static class OfflineRoom
{
    /// <summary>Afterwards the game is the master of an offline room, and can create networked objects.</summary>
    public static void Enter()
    {
        RoomsWiring.AddFacade(Scenes.Active);
        Scenes.Active.Add("Pool").Add<Synchronizer>();
        MultiplierMainManager.GenerateOflineRoom();
        GameLoop.Step();
        Assert.True(MultiplierMainManager.IsInRoom);
    }
}
