using Velk.Content.Items;
using static Velk.Engine.Color;

namespace Velk.Content.Characters;

/// <summary>The look of every skin, by its item id.</summary>
public static class Skins
{
    public const string DefaultTrooper = "swat_recruit";
    public const string DefaultZombie = "zombie_simple";

    private static readonly Dictionary<string, Skin> ById = new()
    {
        [DefaultTrooper] = new TrooperSkin(Paints.Matt(0x3558A8), Hex(0x27304A), Hex(0x2C3858), Hex(0xFFB020), Hex(0x6FD8FF)),
        ["swat_urban"] = new TrooperSkin(
            Paints.Patterned(0xA4ACB8, Pattern.Pixels, 0x596270, 0.2f), Hex(0x363B46), Hex(0x6B7482), Hex(0xFF7A2E), Hex(0xFF9A2E))
        {
            Headgear = Headgear.Goggles,
            Face = Hex(0xB57B52),
        },
        ["swat_dune"] = new TrooperSkin(
            Paints.Patterned(0xDDBF86, Pattern.Camouflage, 0xB8955C, 0.22f), Hex(0x7C5E3A), Hex(0xC9A86C), Hex(0xD8443C), Hex(0x8FE0C8))
        {
            Headgear = Headgear.Goggles,
            Collar = Hex(0xD8443C),
            HasBackpack = true,
        },
        ["swat_frost"] = new TrooperSkin(
            Paints.Patterned(0xEEF4FC, Pattern.Camouflage, 0xB4D4EE, 0.24f), Hex(0x5C8CB8), Hex(0xE6EEF8), Hex(0x4FD0FF), Hex(0x2E6FD8))
        {
            Collar = Hex(0xFFFAF0),
            Face = Hex(0xF2C6A8),
        },
        ["swat_neon"] = new TrooperSkin(Paints.Matt(0x2E3148), Hex(0x1A1B2A), Hex(0x23253A), Hex(0x2CF0FF), Hex(0xFF3CC8))
        {
            Headgear = Headgear.FullVisor,
            Glow = 1f,
        },
        [DefaultZombie] = new ZombieSkin(ZombieKind.Shambler, Paints.Matt(0x82B860), Hex(0x8C5E3C), Hex(0x4C4658), Hex(0xFFE24A)),
        ["zombie_simple_toxic"] = new ZombieSkin(ZombieKind.Shambler, Paints.Matt(0x4E8C58), Hex(0xEEC62C), Hex(0x3A3C34), Hex(0xA8FF2E))
        {
            HasBoils = true,
        },
        ["zombie_runner"] = new ZombieSkin(ZombieKind.Stalker, Paints.Matt(0xA496BE), Hex(0x4C3670), Hex(0x2E2C40), Hex(0xFF4A5A)),
        ["zombie_runner_ghost"] = new ZombieSkin(ZombieKind.Stalker, Paints.Matt(0xF0EEE6), Hex(0xB4C6DC), Hex(0x7488A6), Hex(0x38C8FF))
        {
            Horn = Hex(0x9CE4FF),
        },
        ["zombie_brute"] = new ZombieSkin(ZombieKind.Brute, Paints.Matt(0xB4746C), Hex(0x4C4440), Hex(0x3C4658), Hex(0xFFD23C)),
        ["zombie_brute_magma"] = new ZombieSkin(
            ZombieKind.Brute, Paints.Patterned(0x3A3236, Pattern.Veins, 0xFF7A1A, 0.3f), Hex(0x221C20), Hex(0x5A2A20), Hex(0xFFB020))
        {
            Horn = Hex(0xFF9A30),
        },
    };

    public static IEnumerable<string> Ids => ById.Keys;

    internal static Skin Of(string id) => ById[id];
}
