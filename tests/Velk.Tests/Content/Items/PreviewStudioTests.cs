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

    /// <summary>
    /// In a picture as wide as the loadout's, a long model fills the width and a compact one the height, and neither leaves
    /// the picture at any turn.
    /// </summary>
    [Theory]
    [InlineData("rifle", "rifle_heron")]
    [InlineData("rifle", "rifle_kestrel")]
    [InlineData("pistol", "pistol_mammoth")]
    [InlineData("knife", "knife_talon")]
    [InlineData("grenade", "grenade_1")]
    [InlineData("armor", "armor_heavy")]
    public void AModelFillsAWidePictureAtEveryTurn(string group, string id)
    {
        const float Aspect = 2.4f;
        ResourceGeneratingItem? slot = null;
        void Furnish(SceneObject _, SceneObject centre) =>
            slot = centre.Add(new ResourceGeneratingItem { groupId = group, renderOptionId = "model", content = centre });
        TurningView.AddTo(Scene.AddCanvas("Canvas"), Scene, Furnish, aspect: Aspect);
        Step();
        slot!.ForceGenerate(id);
        StepUntil(() => slot.content!.Children.Count == 1);
        Step();

        var studio = Scene.Roots.Single(root => root.Name == "Preview studio");
        var camera = studio.GetBelow<Camera>()!;
        var turntable = studio.FindBelow("Turntable")!.Transform;
        var widest = 0f;
        for (var turn = 0f; turn < 360f; turn += 15f)
        {
            turntable.LocalAngles = new Vector3(0f, turn, 0f);
            var reach = ReachInPicture(slot.content!, camera, Aspect);
            Assert.True(reach.X <= 1f && reach.Y <= 1f, $"{id} leaves the picture at {turn}°: {reach}");
            widest = MathF.Max(widest, MathF.Max(reach.X, reach.Y));
        }

        Assert.True(widest >= 0.7f, $"{id} fills no more than {widest:P0} of the picture");
    }

    /// <summary>How far the model reaches from the middle of the picture, across and up; 1 is the picture's edge.</summary>
    private static Vector2 ReachInPicture(SceneObject model, Camera camera, float aspect)
    {
        Matrix4x4.Invert(camera.Transform.LocalToWorld, out var toCamera);
        var spread = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var reach = Vector2.Zero;
        foreach (var mesh in model.GetAllBelow<MeshRenderer>())
        {
            var toView = mesh.Transform.LocalToWorld * toCamera;
            foreach (var vertex in mesh.Mesh.Vertices)
            {
                var seen = Vector3.Transform(vertex.Position, toView);
                var across = MathF.Abs(seen.X) / (seen.Z * spread * aspect);
                reach = Vector2.Max(reach, new Vector2(across, MathF.Abs(seen.Y) / (seen.Z * spread)));
            }
        }

        return reach;
    }
}
