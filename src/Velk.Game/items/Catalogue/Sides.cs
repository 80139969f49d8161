using MultiplierSystem;
using UniversalMatch;

namespace Customization;

/// <summary>The two sides that items belong to, and the teams that play them.</summary>
public static class Sides
{
    public const string Zombie = "zombie";
    public const string Swat = "swat";
    public const int ZombieTeam = 0;
    public const int SwatTeam = 1;

    /// <summary>The side last chosen in the menu; the zombies' until one is.</summary>
    public static string Chosen => OfTeam(UMConfigurator.SavedTeam);

    /// <summary>The side of the local character: that of the player's team, or else the chosen one.</summary>
    public static string Played =>
        MultiplierMainManager.TryGetLocalPlayerProperty(UMConfigurator.TeamProperty, out var team, SwatTeam) ? OfTeam(team) : Chosen;

    public static string OfTeam(int team) => team <= ZombieTeam ? Zombie : Swat;

    public static string Opposite(string side) => side == Zombie ? Swat : Zombie;
}
