using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>
/// Draws the meshes that a view sees: the opaque ones from near to far, and the others from far to near. Opaque meshes at
/// about the same distance go by shader and material, which spares switching between them.
/// </summary>
internal sealed class MeshPainter(GL gl)
{
    // Within a band this deep, the order of opaque meshes hides hardly less of what lies behind them.
    private const float BandMetres = 6f;

    // Without a GPU, the driver starts on the pixels of what it has been sent only at a flush. Flushing now and then lets
    // it fill in the near meshes while the far ones are still being sent.
    private const int DrawsPerFlush = 64;

    private readonly Dictionary<Variant, ShaderProgram> shaders = [];
    private readonly List<Seen> seen = [];

    public void Draw(List<MeshDraw> draws, in Shot shot, in ViewBlock block, Frustum? shadowReach, bool opaque)
    {
        var all = CollectionsMarshal.AsSpan(draws);
        FindSeen(all, shot, block, shadowReach, opaque);
        (Material Material, MeshFeatures Features) inUse = default;
        ShaderProgram shader = null!;
        var drawn = 0;
        foreach (ref readonly var next in CollectionsMarshal.AsSpan(seen))
        {
            ref readonly var draw = ref all[next.Index];
            var wanted = (draw.Material, next.Features);
            if (wanted != inUse)
                shader = Use(wanted.Material, wanted.Features);

            inUse = wanted;
            shader.Set("localToWorld", draw.Place);
            gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            draw.Mesh.Draw(draw.Slot);
            if (opaque && ++drawn % DrawsPerFlush == 0)
                gl.Flush();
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

    private void FindSeen(ReadOnlySpan<MeshDraw> all, in Shot shot, in ViewBlock block, Frustum? shadowReach, bool opaque)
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
            var features = FeaturesOf(draw, block, shadowReach);
            seen.Add(opaque
                ? new Seen((int)(metres / BandMetres), ShaderOrder(draw.Material, features), metres, i, features)
                : new Seen(0, 0, -metres, i, features));
        }

        seen.Sort();
    }

    /// <summary>Groups the draws of one shader, and within them those of one material.</summary>
    private static long ShaderOrder(Material material, MeshFeatures features) =>
        (long)((int)material.Pattern << 8 | (int)features) << 32 | (uint)RuntimeHelpers.GetHashCode(material);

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

    /// <summary>A draw in the view, in the order of its band, its shader and material, and its distance.</summary>
    private readonly record struct Seen(int Band, long Shader, float Order, int Index, MeshFeatures Features) : IComparable<Seen>
    {
        public int CompareTo(Seen other)
        {
            var byBand = Band.CompareTo(other.Band);
            if (byBand != 0)
                return byBand;

            var byShader = Shader.CompareTo(other.Shader);
            if (byShader != 0)
                return byShader;

            var byOrder = Order.CompareTo(other.Order);
            return byOrder != 0 ? byOrder : Index.CompareTo(other.Index);
        }
    }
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
