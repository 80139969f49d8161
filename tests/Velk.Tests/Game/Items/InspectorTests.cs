/*
 * Checks how inspected models are laid out and how a kit window fills itself and equips a kit. The
 * layout test positions bare transforms one index at a time. The window test builds its slots
 * first, grants items through actions, then opens the window and steps once before reading what it
 * shows.
 */
using Customization;
using Utility;

namespace Velk.Tests.Game.Items;

public sealed class InspectorTests : EconomyTest
{
    [Theory]
    [InlineData(3, new[] { -2f, 0f, 2f })]
    [InlineData(2, new[] { -1f, 1f })]
    public void ModelsStandCentredAndEvenlyApart(int count, float[] xs)
    {
        // The default x of 9 must give way to the centred offset while y and z carry over: three
        // models 2 apart stand at -2, 0 and 2.
        var place = new PositioningCase { ammount = count, distance = 2f, scale = 0.5f, defaultPosition = new Vector3(9f, 1f, 3f) };
        for (var i = 0; i < count; i++)
        {
            var target = new SceneObject("Model").Transform;
            place.GeneratePositioning(target, i, count);
            Assert.Equal((new Vector3(xs[i], 1f, 3f), new Vector3(0.5f)), (target.LocalPosition, target.LocalScale));
        }
    }

    [Fact]
    public void AKitWindowShowsItsGroupsKitsAndPutsOnTheChosenOneWhole()
    {
        var window = new SceneObject("Kits");
        var popUp = window.Add(new KitInspector());
        // Four places for two kits leave two spare, which the window must switch off together with
        // their rotaters.
        for (var i = 0; i < 4; i++)
        {
            var place = window.AddChild($"Place {i}");
            var slot = place.Add(new ResourceGeneratingItem { groupId = "kit", renderOptionId = "model", content = place });
            popUp.inspectors.Add(place.Add(new CustomizationIspectorModel { myItems = [slot] }));
            popUp.itemRotaters.Add(window.AddChild($"Rotater {i}").Add(new ItemRotater()));
        }
        Scene.Add(window);
        Apply("kit_jungle", "add;1");
        foreach (var piece in new[] { "rifle_kestrel_jungle", "gloves_jungle" })
            Apply(piece, "add;1");

        popUp.UpdateFunctionality([Item("field_kits")]);
        Step();
        Assert.Equal(["kit_jungle", "kit_neon"], popUp.kits.Select(kit => kit.id));
        Assert.Equal([true, true, false, false], popUp.inspectors.Select(model => model.SceneObject.Active));
        Assert.Equal([true, true, false, false], popUp.itemRotaters.Select(rotater => rotater.SceneObject.Active));
        Assert.Same(popUp.inspectors[1].Transform, popUp.itemRotaters[1].target);

        popUp.EquipKit(0);
        Assert.True(CustomizationMain.IsSelected("rifle_kestrel_jungle") && CustomizationMain.IsSelected("gloves_jungle"));
        // Only two kits are listed, so index 5 is out of range and the call must return without
        // throwing.
        popUp.EquipKit(5);
    }
}
