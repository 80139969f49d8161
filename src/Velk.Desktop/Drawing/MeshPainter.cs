using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>Draws the meshes that a view sees: the opaque ones from near to far, and the others from far to near.</summary>
internal sealed class MeshPainter(GL gl)
{
    private readonly Dictionary<Variant, ShaderProgram> shaders = [];
    private readonly List<(float Order, int Index)> seen = [];

    public void Draw(List<MeshDraw> draws, in Shot shot, in ViewBlock block, Frustum? shadowReach, bool opaque)
    {
        var all = CollectionsMarshal.AsSpan(draws);
        FindSeen(all, shot, opaque);
        (Material Material, MeshFeatures Features) inUse = default;
        ShaderProgram shader = null!;
        foreach (var (_, index) in seen)
        {
            ref readonly var draw = ref all[index];
            var wanted = (draw.Material, Features: FeaturesOf(draw, block, shadowReach));
            if (wanted != inUse)
                shader = Use(wanted.Material, wanted.Features);

            inUse = wanted;
            shader.Set("localToWorld", draw.Place);
            gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            draw.Mesh.Draw(draw.Slot);
        }

        gl.FrontFace(FrontFaceDirection.CW);
    }

    private static MeshFeatures FeaturesOf(in MeshDraw draw, in ViewBlock block, Frustum? shadowReach)
    {
        var isLit = !draw.Material.Unlit;
        var isShaded = isLit && shadowReach?.Touches(draw.Bounds) == true;
        var isNear = draw.Bounds.Grown(ShadowMaps.NearReachMetres).Contains(block.Eye);
        return (draw.Material.Grid ? MeshFeatures.Grid : 0)
            | (draw.Material.Shine > 0f ? MeshFeatures.Shine : 0)
            | (draw.IsOpaque ? 0 : MeshFeatures.Blended)
            | (isShaded ? MeshFeatures.Shadows : 0)
            | (isShaded && isNear ? MeshFeatures.NearShadows : 0)
            | (isLit && block.HasLampNear(draw.Bounds) ? MeshFeatures.Lamps : 0);
    }

    private void FindSeen(ReadOnlySpan<MeshDraw> all, in Shot shot, bool opaque)
    {
        var frustum = new Frustum(shot.View.WorldToClip);
        seen.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var draw = ref all[i];
            if (draw.IsOpaque != opaque || !shot.Mask.Contains(draw.Layer) || !frustum.Touches(draw.Bounds))
                continue;

            // By the far side, so that the ground and the sea, which surround the eye, count as behind what stands on them.
            var metres = Vector3.Distance(shot.View.Position, draw.Bounds.Center) + draw.Bounds.Extents.Length();
            seen.Add((opaque ? metres : -metres, i));
        }

        seen.Sort();
    }

    private ShaderProgram Use(Material material, MeshFeatures features)
    {
        var variant = new Variant(material.Pattern, features);
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = Compile(variant);

        var (unlit, additive) = (material.Unlit ? 1f : 0f, material.Blend == Blend.Additive ? 1f : 0f);
        shader.Use();
        shader.Set("color", material.Color.ToVector());
        shader.Set("secondColor", material.SecondColor.ToVector());
        shader.Set("patternGlow", material.PatternGlow);
        shader.Set("emissionAndShine", new Vector4(material.Emission.Linear(), material.Shine));
        shader.Set("traits", new Vector4(material.PatternSize, material.PatternSpeed, unlit, additive));
        return shader;
    }

    private ShaderProgram Compile(Variant variant)
    {
        var features = Enum.GetValues<MeshFeatures>().Where(feature => variant.Features.HasFlag(feature));
        var shader = new ShaderProgram(
            gl, ["patterns", "mesh"], [$"PATTERN {variant.Pattern}", .. features.Select(f => f.ToString())]);
        shader.Use();
        shader.SetTextureUnit("shadowMap", ShadowMaps.Unit);
        return shader;
    }

    private readonly record struct Variant(Pattern Pattern, MeshFeatures Features);
}

/// <summary>The parts of the mesh shader that are compiled in only where needed: without a GPU, a branch saves nothing.</summary>
[Flags]
internal enum MeshFeatures
{
    Grid = 1,
    Shine = 2,
    Blended = 4,
    Shadows = 8,
    NearShadows = 16,
    Lamps = 32,
}
