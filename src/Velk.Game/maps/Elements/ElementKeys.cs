namespace Gameplay;

/// <summary>The keys of the bus that level elements raise.</summary>
public static class ElementKeys
{
    /// <summary>With the toucher's transform.</summary>
    public const string Finish = "FinishTrigger";

    /// <summary>With the checkpoint's transform.</summary>
    public const string Respawn = "RespawnTrigger";

    /// <summary>With the force and the toucher's transform.</summary>
    public const string Lift = "LiftTrigger";

    /// <summary>With the destination's transform.</summary>
    public const string Teleport = "TeleportTrigger";

    public const string Deadly = "DeadlyTrigger";
}
