/*
 * Keeps one table from item id to look, meaning a shape function, a finish and a way of holding,
 * and builds scene objects from it. Build takes an id, finds its look, makes the mesh from shape
 * and finish, and adds a muzzle to what is held in a hand. An id without a look is built as a
 * Figure instead, which is how skins come through the same door. Ids joins both kinds, and the
 * pictures, previews and asset registration all start from these ids.
 */
using Velk.Content.Characters;
using Velk.Content.Weapons;
using static Velk.Content.Items.Finishes;

namespace Velk.Content.Items;

/// <summary>
/// The model of every item, by its id. A weapon's origin is its grip and it has a child named <see cref="Muzzle"/>; armor is
/// placed for <see cref="Figure.Armor"/>; a skin is a whole <see cref="Figure"/>; the rest is centred.
/// </summary>
public static class ItemModels
{
    public const string Muzzle = "Muzzle";

    /// <summary>How far a blade is raised from the line of the forearm, in degrees.</summary>
    private const float BladeRaise = 62f;

    /// <summary>
    /// Ids must be unique across all the rows, since this dictionary constructor throws on a
    /// repeated key and the class would then fail to initialise. A new row is enough to put an item
    /// into Ids, and so into the templates and atlases that ItemArt registers.
    /// </summary>
    private static readonly Dictionary<string, Look> Looks = new(
    [
        .. Family("rifle_kestrel", GunShapes.Kestrel, Hold.Rifle,
            ("", Gunmetal), ("_jungle", Jungle), ("_neon", Neon), ("_solar", Solar)),
        .. Family("rifle_hornet", GunShapes.Hornet, Hold.Rifle, ("", Hornet), ("_tiger", Tiger), ("_toxic", Toxic)),
        .. Family("rifle_heron", GunShapes.Heron, Hold.Rifle, ("", SteelAndWood), ("_frost", Frost), ("_void", Finishes.Void)),
        .. Family("pistol_wasp", GunShapes.Wasp, Hold.Pistol,
            ("", Gunmetal), ("_dune", Dune), ("_jungle", Jungle), ("_neon", Neon)),
        .. Family("pistol_mammoth", GunShapes.Mammoth, Hold.Pistol, ("", SteelAndWood), ("_crimson", Crimson), ("_solar", Solar)),
        .. Family(WeaponTable.PullItem, GunShapes.Chameleon, Hold.Pistol, ("", Chameleon)),
        .. Family("knife_fang", BladeShapes.Fang, Hold.Knife, ("", Steel), ("_dune", Dune), ("_crimson", Crimson)),
        .. Family("knife_talon", BladeShapes.Talon, Hold.Knife, ("", Steel), ("_tiger", Tiger), ("_void", Finishes.Void)),
        .. Family("knife_cleaver", BladeShapes.Cleaver, Hold.Knife, ("", SteelAndWood), ("_solar", Solar)),
        .. Family("grenade_1", GearShapes.Grenade, Hold.Grenade, ("", Olive)),
        .. Family("gloves", GearShapes.Gloves, Hold.Nothing,
            ("_basic", Glove), ("_grip", Grip), ("_jungle", Jungle), ("_frost", Frost), ("_neon", Neon), ("_solar", Solar)),
        .. Family("armor", GearShapes.HeavyArmor, Hold.Nothing, ("_heavy", Gunmetal), ("_solar", Solar)),
        .. Family("kit", LootShapes.Duffel, Hold.Nothing, ("_jungle", Jungle), ("_neon", Neon)),
        Single("knife_claws", BladeShapes.Claws, Plain(0x82B860, 0x8C5E3C, 0xF0E6C8)),
        Single("armor_light", GearShapes.LightArmor, Steel),
        Single("armor_jungle", GearShapes.PouchedArmor, Jungle),
        Single("armor_neon", GearShapes.AngularArmor, Neon),
        Single("daily_case", LootShapes.GiftCrate, Plain(0x2FBF7F, 0x3DDC97, 0xFFD23C)),
        Single("case_arsenal", LootShapes.AmmunitionCrate, Plain(0xF08A2A, 0x3C4050, 0xFFE08A)),
        Single("case_blades", LootShapes.SlimCase, Plain(0x3C7CE8, 0x27304A, 0xE6EEF8)),
        Single("case_outfits", LootShapes.TravelTrunk, Plain(0xD8443C, 0x5A2E28, 0xFFE2B0)),
        Single("case_elite", LootShapes.Chest, Plain(0x7440D0, 0xFFC43C, 0xF4B4FF, glow: 1f)),
        Single("soft", LootShapes.Coin, new Finish(Solar.Material, Solar.Second, Color.Hex(0xFFF0B0), 0.4f)),
        Single("real", LootShapes.Gem, Plain(0x9458F0, 0x7440D0, 0xCFA4FF, glow: 0.4f)),
        Single("energy", LootShapes.Bolt, Plain(0x3DDC97, 0x3DDC97, 0x3DDC97, glow: 0.5f)),
    ]);

    public static IEnumerable<string> Ids => Skins.Ids.Concat(Looks.Keys);

    /// <summary>Where an item's template is registered.</summary>
    public static string PathOf(string id) => "Items/" + id;

    /// <summary>
    /// Skins and unknown ids have no look, so they give Hold.Nothing rather than an error.
    /// </summary>
    public static Hold HoldOf(string id) => Looks.GetValueOrDefault(id)?.Hold ?? Hold.Nothing;

    /// <summary>A new draft of the item's model.</summary>
    public static SceneObject Build(string id)
    {
        if (!Looks.TryGetValue(id, out var look))
            return new Figure(id).Root;

        var root = new SceneObject(id);
        // The look is the cache key, and an id has the same look at every build, so repeated
        // drafts of an item ask for one mesh.
        var mesh = Mesh.Cached(look, () => look.Shape(look.Finish));
        // The tilt sits on Body, not on the root, because pictures and previews overwrite the
        // root's angles with the item's pose.
        var body = root.AddChild("Body", angles: look.Hold == Hold.Knife ? new Vector3(-BladeRaise, 0f, 0f) : default);
        body.AddMesh(mesh, look.Finish.Material, Material.Plain);
        var isGun = look.Hold is Hold.Rifle or Hold.Pistol;
        if (look.Hold != Hold.Nothing)
        {
            // Placed at the foremost z of the mesh, and at bore height for guns only. As a child
            // of Body it tilts along with a blade.
            var muzzle = body.AddChild(Muzzle, new Vector3(0f, isGun ? GunShapes.BoreHeight : 0f, mesh.Bounds.Max.Z));

            // A flash of its own, so that a knife never shows those of a gun.
            if (isGun)
                muzzle.Add<MuzzleMount>();
            // The pull item is held as a pistol, so its muzzle carries both the flash mount and
            // the tongue line.
            if (id == WeaponTable.PullItem)
                TongueLine.AddTo(muzzle);
        }

        return root;
    }

    /// <summary>
    /// Throws for an id without a look, skins included; ItemArt asks only for ids that start with
    /// "gloves_".
    /// </summary>
    internal static Material MaterialOf(string id) => Looks[id].Finish.Material;

    /// <summary>
    /// Joins the stem and each suffix into an id: "rifle_kestrel" with "_neon" gives
    /// "rifle_kestrel_neon". The variants share shape and hold and differ in finish alone.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Look>> Family(
        string stem, Func<Finish, Mesh> shape, Hold hold, params (string Suffix, Finish Finish)[] variants) =>
        variants.Select(variant => KeyValuePair.Create(stem + variant.Suffix, new Look(shape, variant.Finish, hold)));

    /// <summary>
    /// The hold is Nothing, so Build adds no tilt and no muzzle. That covers knife_claws too, which
    /// ItemPictures therefore poses by its id.
    /// </summary>
    private static KeyValuePair<string, Look> Single(string id, Func<Finish, Mesh> shape, Finish finish) =>
        new(id, new Look(shape, finish, Hold.Nothing));

    private sealed record Look(Func<Finish, Mesh> Shape, Finish Finish, Hold Hold);
}
