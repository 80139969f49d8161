namespace Customization;

/// <summary>Remembers which weapon group characters hold.</summary>
public static class CustomizationWeaponManager
{
    /// <summary>The group that the player last equipped something of.</summary>
    public static string? LastGlobalWeapon { get; set; }

    /// <summary>The groups that other players have chosen, by the id of their character's generator.</summary>
    public static Dictionary<string, string> WantedWeapons { get; } = [];
}
