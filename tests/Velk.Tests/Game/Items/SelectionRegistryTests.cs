/*
 * Checks the registry that collects selectable blocks and chooses the first of them. AddCase
 * builds an entry whose registration item links a block and its chooser to the registry, and
 * adding it to the scene registers both. The choosers share one holder, where the tests read the
 * current selection.
 */
using Customization;
using Marketplace.Roulette;
using Velk.Game;

namespace Velk.Tests.Game.Items;

public sealed class SelectionRegistryTests : EconomyTest
{
    private readonly BasicDataSelectionBlock registry;
    private readonly Choose_Object_From_Group holder;

    public SelectionRegistryTests() => (registry, holder) = (Place(new BasicDataSelectionBlock()), Place(new Choose_Object_From_Group()));

    [Fact]
    public void EachEnablingAddsTheBlockAndItsChooserAgain()
    {
        var (first, _) = AddCase("case_arsenal");
        var (second, _) = AddCase("case_blades");
        // Disabling does not take the block out, so enabling it again appends a second entry, and
        // the chooser list grows with it to 3.
        first.SceneObject.Active = false;
        first.SceneObject.Active = true;

        Assert.Equal([first, second, first], registry.ListOfSelectableItems);
        Assert.Equal(3, registry.chooseObjectFromGroup.Count);

        registry.ClearList();
        Assert.Empty(registry.ListOfSelectableItems);
        Assert.Empty(registry.chooseObjectFromGroup);
    }

    [Fact]
    public void TheFirstIsChosenOnceAndALaterChoiceStands()
    {
        // With nothing registered the start selection stays pending, so the later call can still
        // choose the first block.
        registry.SelectFirst();
        Assert.False(registry.selectedAtStart);

        var (first, _) = AddCase("case_arsenal");
        var (second, choice) = AddCase("case_blades");
        registry.SelectFirst();
        Assert.Same(first, holder.Selected);

        choice.Choose();
        // The start selection is already spent, so this call must leave the second block chosen.
        registry.SelectFirst();
        Assert.Same(second, holder.Selected);
    }

    private (CustomizationBlockSimple Block, Choose_Object_From_Group Choice) AddCase(string id)
    {
        var entry = new SceneObject(id);
        var block = entry.Add(new CustomizationBlockSimple { tempInfo = TotalItemsStorage.GetItem(id) });
        var choice = entry.Add(new Choose_Object_From_Group { This_Object_Info = block, Singleton_Object_Script = holder });
        entry.Add(new BasicDataSelectionItem { baseBlock = registry, chooseObjectFromGroup = choice, This_Object_Info = block });
        // Added last, because registration on enabling needs the block and chooser already linked.
        Scene.Add(entry);
        return (block, choice);
    }
}
