/*
 * Checks that a character's look can be written as text by one controller and applied by another.
 * The Generator helper builds each character with one skin slot and records the ids that slot
 * announces. Bad text must leave the record empty, and a written look must reach it once.
 */
using Customization;

namespace Velk.Tests.Game.Items;

public sealed class LookSyncTests : EconomyTest
{
    /// <summary>
    /// The rows go from empty and non-JSON text to valid JSON with null or wrongly typed parts, so
    /// both parsing and walking the result must cope.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a look")]
    [InlineData("null")]
    [InlineData("{\"syncContainers\":null}")]
    [InlineData("{\"syncContainers\":[null,{\"groupId\":\"skin\",\"info\":null}]}")]
    [InlineData("{\"syncContainers\":7}")]
    public void AnotherPlayersTextThatCannotBeReadChangesNothing(string text)
    {
        var (generator, shown) = Generator();
        generator.GenerateFromString(text);
        Assert.Empty(shown);
    }

    [Fact]
    public void AWrittenLookIsAppliedWholeToTheSlotsOfItsGroups()
    {
        OwnAndEquip("swat_dune");
        var (owner, _) = Generator();
        var (copy, shown) = Generator();

        copy.GenerateFromString(owner.Generate());
        Assert.Equal(["swat_dune"], shown);
    }

    private static (SelectedItemsController Generator, List<string> Shown) Generator()
    {
        var root = new SceneObject("Character");
        var slot = root.Add(new CurrentItemDisplay { groupId = "skin" });
        var shown = new List<string>();
        slot.onInitialized.Wire(shown.Add);
        var generator = root.Add(new SelectedItemsController
        {
            myItems = [slot],
            Filter = root.Add(new CustomizationGenerateFilter { belongedSections = ["swat"] }),
        });
        // The character joins the scene only after its slot, filter and listener are connected, so
        // no announcement is missed.
        Scene.Add(root);
        return (generator, shown);
    }
}
