using CommonClasses.Events;
using Customization;
using UniversalMatch;

namespace Velk.Content.Characters;

/// <summary>The slots that put the equipped items of one side on a figure and, for a player, on the first-person arms.</summary>
internal sealed class Outfit
{
    public const string ModelOption = "model";

    private const string MaterialOption = "material";

    /// <summary>A hand's second material is its trim.</summary>
    private const int HandTrim = 1;

    /// <summary>What a player's character holds on a map that is no match: weapons are for arenas, and a run needs none.</summary>
    private const string Unarmed = "unarmed";

    private static readonly (string Group, Hold Hold)[] WeaponGroups =
        [("rifle", Hold.Rifle), ("pistol", Hold.Pistol), ("knife", Hold.Knife), ("grenade", Hold.Grenade)];

    private readonly SceneObject slots;

    /// <summary>Adds the generator and the weapon manager to an object that stays active, whatever is in view.</summary>
    public Outfit(SceneObject owner, Figure figure, FirstPersonArms? arms = null)
    {
        slots = owner.AddChild("Slots");
        Side = owner.Add(new CustomizationGenerateFilter { belongedSections = [Sides.Swat] });
        Generator = owner.Add(new SelectedItemsController { Filter = Side });
        Weapons = owner.Add(new CustomizationWeaponManager
        {
            swapableGroups =
            [
                new(Sides.Swat, [.. WeaponGroups.Select(weapon => weapon.Group)]), new(Sides.Zombie, ["knife"]), new(Unarmed, []),
            ],
        });
        foreach (var (group, _) in WeaponGroups)
            AddSlot(Generator, new CustomItemStorage { groupId = group });

        // The skin comes before what is worn on it, since it takes that off.
        SkinShown = AddSlot(Generator, new CustomizableGeneratingItem { groupId = "skin" }).onUpdate.action;
        AddModel(figure.Look, figure.Hands, announcesWeapon: arms is not null);
        if (arms is not null)
            AddModel(arms.Look, arms.Hands, announcesWeapon: false);

        AddArmor(figure);
        Generator.OnGenerate.Wire((Weapons, figure.Look, IsPlayer: arms is not null), static (model, id) => Arm(model, id));
    }

    /// <summary>Its <c>Generate</c> dresses the character from the local inventory.</summary>
    public SelectedItemsController Generator { get; }

    /// <summary>Names the side whose items are worn.</summary>
    public CustomizationGenerateFilter Side { get; }

    public CustomizationWeaponManager Weapons { get; }

    /// <summary>Raised with the skin's id, which for a timed one ends in "_temp".</summary>
    public StringSceneEvent SkinShown { get; }

    /// <summary>A figure on show holds the side's weapons, and so does a player's character in a match.</summary>
    private static void Arm((CustomizationWeaponManager Weapons, FigureLook Look, bool IsPlayer) model, string generatorId)
    {
        var (weapons, look) = (model.Weapons, model.Look);
        var heldBefore = weapons.LastWeapon;
        weapons.SelectGroup(model.IsPlayer && UMManager.Instance is null ? Unarmed : look.IsZombie ? Sides.Zombie : Sides.Swat);
        weapons.Initialize(generatorId);

        // Staying with its group, the manager would not notice another item in it.
        if (weapons.LastWeapon == heldBefore)
            weapons.Initialize();
    }

    private void AddModel(CharacterLook look, MeshRenderer[] hands, bool announcesWeapon)
    {
        SkinShown.Wire(look, static (l, skin) => l.Wear(skin));
        AddSlot(Generator, new MaterialChangingItem
        {
            groupId = "gloves",
            renderOptionId = MaterialOption,
            renderers = [.. hands],
            loadMultiMaterials = true,
            ignoreMaterials = [HandTrim],
        });

        foreach (var (group, hold) in WeaponGroups)
        {
            var block = new WeaponBlock { groupId = group, renderOptionId = ModelOption, forceEvents = announcesWeapon };
            block.content = look.grip.AddChild(group);
            AddSlot(Weapons, block).onActivated.OnlyTrue().Wire(look, l => l.Take(hold));
        }
    }

    /// <summary>A slot with nothing equipped keeps what it showed, so each new look first takes the armor off.</summary>
    private void AddArmor(Figure figure)
    {
        var armor = new ResourceGeneratingItem { groupId = "armor", renderOptionId = ModelOption, content = figure.Armor };
        SkinShown.Wire(AddSlot(Generator, armor), static a => a.Clear());
    }

    private T AddSlot<T>(SelectedItemsController generator, T slot) where T : CustomizableItem
    {
        generator.myItems.Add(slots.AddChild(slot.groupId).Add(slot));
        return slot;
    }
}
