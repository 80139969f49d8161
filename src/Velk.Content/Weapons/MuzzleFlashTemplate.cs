/*
 * Builds a flash from one unlit, additive cone mesh and gives its renderer to an
 * ss_FlashController.
 */
using ShootingSystem;
using ShootingSystem.VFX;

namespace Velk.Content.Weapons;

/// <summary>A firearm's flash: a star of fire along the barrel that fades in a blink.</summary>
internal sealed class MuzzleFlashTemplate() : TemplateBuilder(MuzzleFlashClass.DefaultTemplate)
{
    private static readonly Color Fire = new(1f, 0.55f, 0.12f);

    protected override SceneObject Build()
    {
        var root = new SceneObject("MuzzleFlash");
        var material = new Material { Name = "Flash", Unlit = true, Blend = Blend.Additive, Color = Fire, Emission = Fire };
        var star = root.AddChild("Star", angles: new Vector3(90f, 0f, 0f));
        // The mesh is cached under this key, so flashes share one five-sided cone; a different
        // shape needs a different key.
        star.AddMesh(Mesh.Cached("muzzle-star", static () => Shapes.Cone(0.06f, 0.3f, sides: 5)), material);
        root.Add(new ss_FlashController { Renderer = star.Get<MeshRenderer>() });
        return root;
    }
}
