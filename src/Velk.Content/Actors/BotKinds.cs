using Velk.Content.Characters;
using Velk.Content.Weapons;

namespace Velk.Content.Actors;

/// <summary>
/// What each character of the data files looks like and holds as a bot. The item names the one skill that the bot casts,
/// so each kind fights its own way: the soldier shoots, the walker's shock leaps from enemy to enemy, the spitter's acid
/// slows, and the brute's slam stuns all round it.
/// </summary>
internal static class BotKinds
{
    public const string Soldier = "SWAT";
    public const string Walker = "Walker";
    public const string Spitter = "Spitter";
    public const string Brute = "Brute";

    private static readonly Dictionary<string, BotKind> ByName = new()
    {
        [Soldier] = new(Skins.DefaultTrooper, "rifle_kestrel"),
        [Walker] = new(Skins.DefaultZombie, WeaponTable.ChainShockItem),
        [Spitter] = new("zombie_runner", WeaponTable.AcidSpitItem),
        [Brute] = new("zombie_brute", WeaponTable.GroundSlamItem),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>The kind whose skin this one is, or a variant of; the soldier's for any other.</summary>
    public static string NameOfSkin(string skinId) =>
        ByName.Where(kind => skinId.StartsWith(kind.Value.Skin, StringComparison.Ordinal))
            .MaxBy(kind => kind.Value.Skin.Length).Key ?? Soldier;

    /// <summary>A name that the data files may hold but this table lacks gets the soldier's look.</summary>
    public static BotKind Named(string name) => ByName.GetValueOrDefault(name) ?? ByName[Soldier];
}

/// <param name="Skin">The skin's id.</param>
/// <param name="Item">The id of the weapon table's entry that it holds.</param>
internal sealed record BotKind(string Skin, string Item);
