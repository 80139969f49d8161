using Customization;
using Velk.Content.Items;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.Items;

public sealed class PreviewStudioTests : GameTest
{
    /// <summary>
    /// A model seen end-on or edge-on is deeper than it is wide. One of each kind comes into view at its widest, however far
    /// the turntable had turned.
    /// </summary>
    [Theory]
    [InlineData("rifle", "rifle_hornet")]
    [InlineData("pistol", "pistol_wasp_dune")]
    [InlineData("knife", "knife_talon")]
    [InlineData("knife", "knife_claws")]
    [InlineData("grenade", "grenade_1")]
    [InlineData("gloves", "gloves_grip")]
    [InlineData("armor", "armor_light")]
    [InlineData("skin", "swat_urban")]
    public void APreviewOpensOnTheSideThatItsPictureShows(string group, string id)
    {
        ResourceGeneratingItem? slot = null;
        TurningView.AddTo(Scene.AddCanvas("Canvas"), Scene, (_, centre) =>
            slot = centre.Add(new ResourceGeneratingItem { groupId = group, renderOptionId = "model", content = centre }));
        Step();

        // As a turntable stands after turning by itself for a while, or after a drag.
        var studio = Scene.Roots.Single(root => root.Name == "Preview studio");
        studio.FindBelow("Turntable")!.Transform.LocalAngles = new Vector3(0f, 90f, 0f);
        slot!.ForceGenerate(id);
        StepUntil(() => slot.content!.Children.Count == 1);
        Step();

        var camera = studio.GetBelow<Camera>()!;
        Matrix4x4.Invert(camera.Transform.LocalToWorld, out var toCamera);
        var seen = slot.content!.GetAllBelow<MeshRenderer>()
            .Select(mesh => mesh.Mesh.Bounds.Transformed(mesh.Transform.LocalToWorld * toCamera))
            .Aggregate((all, next) => all.Including(next));

        Assert.True(seen.Size.X > seen.Size.Z, $"{id} is {seen.Size.X:0.00} wide and {seen.Size.Z:0.00} deep");
    }
}
