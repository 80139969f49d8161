/*
 * Maps each skin's item id to the colours, patterns and extras that a character is drawn with. The
 * table is built once, when the class is first used, and holds two kinds of entry: trooper skins,
 * told apart by gear and headgear, and zombie skins, each based on a zombie kind. Other code lists
 * the ids or looks up one skin by its id, and every lookup of an id returns the same shared
 * object.
 */
using static Velk.Content.Items.Paints;
using static Velk.Engine.Color;

namespace Velk.Content.Characters;

/// <summary>The look of every skin, by its item id.</summary>
public static class Skins
{
    public const string DefaultTrooper = "swat_recruit";
    public const string DefaultZombie = "zombie_simple";

    /// <summary>
    /// Entries are set by key, so an id written twice raises no error: the later entry silently
    /// replaces the earlier one. What an entry leaves out of its braces, such as the headgear of
    /// "swat_frost", stays at the skin type's own default.
    /// </summary>
    private static readonly Dictionary<string, Skin> ById = new()
    {
        [DefaultTrooper] = new TrooperSkin(Matt(0x3E68C8),
            Gear: Hex(0x3C465E), Helmet: Hex(0x4A5A84), Accent: Hex(0xFFB020), Visor: Hex(0x6FD8FF)),
        ["swat_urban"] = new TrooperSkin(Patterned(0xA4ACB8, Pattern.Camouflage, 0x596270, 0.2f),
            Gear: Hex(0x363B46), Helmet: Hex(0x6B7482), Accent: Hex(0xFF7A2E), Visor: Hex(0xFF9A2E))
        {
            Headgear = Headgear.Goggles,
            Face = Hex(0xB57B52),
        },
        ["swat_dune"] = new TrooperSkin(Patterned(0xDDBF86, Pattern.Camouflage, 0xB8955C, 0.22f),
            Gear: Hex(0x7C5E3A), Helmet: Hex(0xC9A86C), Accent: Hex(0xD8443C), Visor: Hex(0x8FE0C8))
        {
            Headgear = Headgear.Goggles,
            Collar = Hex(0xD8443C),
            HasBackpack = true,
        },
        ["swat_frost"] = new TrooperSkin(Patterned(0xEEF4FC, Pattern.Camouflage, 0xB4D4EE, 0.24f),
            Gear: Hex(0x5C8CB8), Helmet: Hex(0xE6EEF8), Accent: Hex(0x4FD0FF), Visor: Hex(0x2E6FD8))
        {
            Collar = Hex(0xFFFAF0),
            Face = Hex(0xF2C6A8),
        },
        ["swat_neon"] = new TrooperSkin(Matt(0x45466A),
            Gear: Hex(0x2A2A40), Helmet: Hex(0x3A3A58), Accent: Hex(0x2CF0FF), Visor: Hex(0xFF3CC8))
        {
            Headgear = Headgear.FullVisor,
            Glow = 1f,
        },
        [DefaultZombie] = new ZombieSkin(ZombieKind.Shambler, Matt(0x82B860),
            Shirt: Hex(0x8C5E3C), Trousers: Hex(0x625A70), Eyes: Hex(0xFFE24A)),
        ["zombie_simple_toxic"] = new ZombieSkin(ZombieKind.Shambler, Matt(0x4E8C58),
            Shirt: Hex(0xEEC62C), Trousers: Hex(0x3A3C34), Eyes: Hex(0xA8FF2E))
        {
            HasBoils = true,
        },
        ["zombie_runner"] = new ZombieSkin(ZombieKind.Stalker, Matt(0xA496BE),
            Shirt: Hex(0x5E4290), Trousers: Hex(0x4A465E), Eyes: Hex(0xFF4A5A)),
        ["zombie_runner_ghost"] = new ZombieSkin(ZombieKind.Stalker, Matt(0xF0EEE6),
            Shirt: Hex(0xB4C6DC), Trousers: Hex(0x7488A6), Eyes: Hex(0x38C8FF))
        {
            Horn = Hex(0x9CE4FF),
        },
        ["zombie_brute"] = new ZombieSkin(ZombieKind.Brute, Matt(0xB4746C),
            Shirt: Hex(0x4C4440), Trousers: Hex(0x56607A), Eyes: Hex(0xFFD23C)),
        ["zombie_brute_magma"] = new ZombieSkin(ZombieKind.Brute, Patterned(0x4A4046, Pattern.Veins, 0xFF7A1A, 0.3f, glow: 1f),
            Shirt: Hex(0x221C20), Trousers: Hex(0x5A2A20), Eyes: Hex(0xFFB020))
        {
            Horn = Hex(0xFF9A30),
        },
    };

    public static IEnumerable<string> Ids => ById.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an id that the table lacks. No key ends in "_temp", so a
    /// timed skin's id must lose that ending before it comes here.
    /// </summary>
    internal static Skin Of(string id) => ById[id];
}
