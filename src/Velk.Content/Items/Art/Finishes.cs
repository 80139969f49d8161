/*
 * Defines how an item is coloured and the palette of ready finishes. A model leaves its body
 * unpainted for the finish's Material and passes its other parts through Fitting or Accented,
 * which paint them by way of Paints.Trim and so move them to the second slot. The named finishes
 * are built once and shared by all that use them, so a change to one recolours every such item;
 * Plain makes a new finish at each call.
 */
using static Velk.Content.Items.Paints;
using static Velk.Engine.Color;

namespace Velk.Content.Items;

/// <summary>
/// The colours of an item: the material of its body, a second colour for grips and straps, and an accent that may shine.
/// </summary>
internal sealed record Finish(Material Material, Color Second, Color Accent, float Glow = 0f) : ISharedAsset
{
    public Mesh Fitting(Mesh mesh) => mesh.Trim(Second);

    /// <summary>
    /// Glow comes from the finish and is 0 unless one is given, so the same part is dull in Steel
    /// and shines in Solar.
    /// </summary>
    public Mesh Accented(Mesh mesh) => mesh.Trim(Accent).Glowing(Glow);
}

/// <summary>The finishes that items come in. One finish on different items makes them a set.</summary>
internal static class Finishes
{
    public static Finish Gunmetal { get; } = new(Metal(0x8C98B0), Hex(0x4C5364), Hex(0xFFB020));

    public static Finish Steel { get; } = new(Metal(0xC4CEDC, 0.7f), Hex(0x4C5364), Hex(0x8894A8));

    public static Finish SteelAndWood { get; } = new(Metal(0xA8B4C6, 0.7f), Hex(0xA0623A), Hex(0xE0B860));

    /// <summary>
    /// Second and accent are the same yellow, so fittings and accents can't be told apart by
    /// colour.
    /// </summary>
    public static Finish Hornet { get; } = new(Metal(0x585E70), Hex(0xF4C020), Hex(0xF4C020));

    public static Finish Olive { get; } = new(Matt(0x6C8444), Hex(0x8894A8), Hex(0xF4C020));

    public static Finish Glove { get; } = new(Matt(0x687084), Hex(0x343946), Hex(0xFFB020));

    public static Finish Grip { get; } = new(Matt(0xFF8A2A), Hex(0x262A34), Hex(0xF2F5FF));

    public static Finish Chameleon { get; } =
        new(Patterned(0x4CC07C, Pattern.Dots, 0x2C7A58, 0.05f), Hex(0xE8A030), Hex(0xFF5A8A));

    public static Finish Jungle { get; } =
        new(Patterned(0x74A04C, Pattern.Camouflage, 0x4C4428, 0.09f), Hex(0x55663A), Hex(0xD8C888));

    public static Finish Dune { get; } = new(Patterned(0xE6CC94, Pattern.Stripes, 0xB88E58, 0.06f), Hex(0x7C5E3A), Hex(0xD8443C));

    /// <summary>
    /// The glow of 0.6 is for accents; being above 0, it also makes knives take the accent for
    /// their edge.
    /// </summary>
    public static Finish Frost { get; } =
        new(Patterned(0xF2F8FF, Pattern.Pixels, 0x9CD0F4, 0.09f), Hex(0x5C94C8), Hex(0x5CE0FF), 0.6f);

    public static Finish Tiger { get; } = new(Patterned(0xFF8C22, Pattern.Waves, 0x241C1C, 0.05f), Hex(0x54443C), Hex(0xFFE8C0));

    public static Finish Toxic { get; } =
        new(Patterned(0xA4F02C, Pattern.Stripes, 0x222820, 0.06f), Hex(0x4C5A44), Hex(0xC8FF40), 1f);

    public static Finish Crimson { get; } =
        new(Patterned(0xC42438, Pattern.Veins, 0x3C0C18, 0.09f), Hex(0x54404A), Hex(0xFF6A6A));

    /// <summary>
    /// Two separate glows: the one inside Patterned lights the veins, the last one lights the
    /// accents. Toxic gives only the last, so its stripes stay dull.
    /// </summary>
    public static Finish Neon { get; } =
        new(Patterned(0x3A3A58, Pattern.Veins, 0xFF3CC8, 0.12f, glow: 1f), Hex(0x58467E), Hex(0x2CF0FF), 1f);

    /// <summary>
    /// Pattern size is in metres, so these dots, at 0.014, are much finer than Chameleon's at 0.05.
    /// </summary>
    public static Finish Void { get; } =
        new(Patterned(0x5C2CB8, Pattern.Dots, 0xB490FF, 0.014f, glow: 1f), Hex(0x4A308C), Hex(0xD08CFF), 1f);

    public static Finish Solar { get; } = new(Metal(0xFFC43C, 0.9f), Hex(0xFAF4E6), Hex(0xFF7A1A), 1f);

    /// <summary>For cases, which are all of one plain colour.</summary>
    public static Finish Plain(uint rgb, uint secondRgb, uint accentRgb, float glow = 0f) =>
        new(Matt(rgb), Hex(secondRgb), Hex(accentRgb), glow);
}
