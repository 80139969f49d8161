using CustomAnatomy;

namespace Velk.Content;

/// <summary>What the layers of scene objects mean in this game.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = LayerMask.IgnoreRaysLayer;

    /// <summary>The local player's character alone: level elements and pickups answer only to it.</summary>
    public const int LocalPlayer = 8;

    /// <summary>Other players and bots.</summary>
    public const int Characters = 9;

    /// <summary>The gloves and the held item in first person.</summary>
    public const int FirstPerson = 10;

    /// <summary>Models that only a preview camera sees.</summary>
    public const int Preview = 11;

    /// <summary>Ramps that launch the player from their lip.</summary>
    public const int Surf = 12;

    /// <summary>Thrown items, which bounce off the world and fly through characters and shots.</summary>
    public const int Thrown = 13;

    /// <summary>The box at a character's chest that bots' view rays look for. Nothing touches it.</summary>
    public const int Sight = 14;

    /// <summary>The parts of a fallen body, which lie on the world and let characters, throws and shots through.</summary>
    public const int Ragdoll = 15;

    /// <summary>The names by which ragdolls' settings know these layers.</summary>
    private const string RagdollLayerName = "ColliderLayer";

    /// <summary>Characters run through each other, and thrown items and fallen bodies through them.</summary>
    public static void SetUpCollisions()
    {
        Physics.SetLayersCollide(LocalPlayer, Characters, collide: false);
        Physics.SetLayersCollide(Characters, Characters, collide: false);
        Physics.SetLayersCollide(Thrown, LocalPlayer, collide: false);
        Physics.SetLayersCollide(Thrown, Characters, collide: false);
        foreach (var other in (int[])[LocalPlayer, Characters, Thrown])
            Physics.SetLayersCollide(Ragdoll, other, collide: false);
        for (var layer = 0; layer < 32; layer++)
            Physics.SetLayersCollide(Sight, layer, collide: false);

        LayerNames.Name(LayerNames.Player, Characters);
        LayerNames.Name(RagdollLayerName, Ragdoll);
    }
}
