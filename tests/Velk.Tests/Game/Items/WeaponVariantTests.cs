/*
 * Covers two lists of the weapon customization screen: the base weapons offered under a tab, and
 * the owned skins that unfold below a picked weapon. The first is read straight from
 * GetSectionItems. The second needs a hidden template, a spawner that copies it and one selectable
 * entry per weapon, which AddEntry wires together; the test then selects entries and looks at
 * their content objects.
 */
using Customization;
using Utility;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Tests.Game.Items;

public sealed class WeaponVariantTests : EconomyTest
{
    /// <summary>
    /// A tab names one kind. The combined text "rifle;pistol" matches no items, so the joined
    /// result is an empty string.
    /// </summary>
    [Theory]
    [InlineData("rifle", "rifle_kestrel rifle_hornet rifle_heron")]
    [InlineData("knife", "knife_fang knife_talon knife_cleaver")]
    [InlineData("rifle;pistol", "")]
    public void ATabListsTheBaseWeaponsOfItsWholeKindOnSide(string tab, string listed)
    {
        var filter = Place(new CustomizationGenerateFilter { belongedSections = [Sides.Swat] });
        var list = Place(new purchaseDefaultWeaponsScript { Filter = filter, updateOnStart = false });
        var items = list.GetSectionItems(tab).OfType<SectionItem>().Select(item => item.id);
        Assert.Equal(listed, string.Join(' ', items));
    }

    [Fact]
    public void PickingAnOwnedWeaponListsItsOwnedSkinsAndAnUnownedOneShowsNone()
    {
        Apply("rifle_kestrel", "add;1");
        Apply("rifle_kestrel_neon", "add;1");
        Apply("rifle_kestrel_solar", "add;1");
        // This skin is owned while its base weapon rifle_hornet is not, so the hornet entry has
        // something it could list and still must stay closed.
        Apply("rifle_hornet_tiger", "add;1");
        var root = Scene.AddCanvas("Variants");
        var template = root.AddUi("Variant").Hidden();
        template.Add<CustomizationBlockSimple>();
        template.Add<UiSelectableSimpleItem>();
        template.Add<Button>();
        var spawner = root.Add(new SpawnChildDefaultWeapons { template = template });

        var kestrel = AddEntry(root, spawner, "rifle_kestrel");
        var hornet = AddEntry(root, spawner, "rifle_hornet");
        kestrel.Select();
        // The second selection must not add the skins again: the list below holds each of the two
        // once.
        kestrel.Select();
        Step();
        var shown = kestrel.content!.Children.Select(entry => entry.Require<CustomizationBlockSimple>().tempInfo!.id);
        Assert.Equal(["rifle_kestrel_neon", "rifle_kestrel_solar"], shown);
        Assert.True(kestrel.content.ActiveInScene);

        hornet.Select();
        // Hornet's content was never opened, and deselecting kestrel closes the one that was, so
        // both are inactive at the end.
        kestrel.Deselect();
        Assert.False(hornet.content!.Active || kestrel.content.Active);
    }

    private static SelectItemForInitSkins AddEntry(SceneObject root, SpawnChildDefaultWeapons spawner, string id)
    {
        var entry = root.AddUi(id);
        var block = entry.Add<CustomizationBlockSimple>();
        block.GenerateUI(TotalItemsStorage.GetItem(id));
        var variants = entry.AddUi("Holder").Add<UiSelectorBase>().SceneObject.AddUi("Variants").Hidden();
        var selectable = entry.Add(new SelectItemForInitSkins { dataScript = spawner, content = variants, thisObjectData = block });
        // Select() reaches the skin list through this event; without the wiring the entry would be
        // selected but SelectThisItem would not be called.
        selectable.OnItemSelect.Wire(selectable, static s => s.SelectThisItem());
        return selectable;
    }
}
