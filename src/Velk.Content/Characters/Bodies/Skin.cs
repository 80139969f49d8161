namespace Velk.Content.Characters;

/// <summary>
/// The meshes that clothe the skeleton. Limbs are given for the right side. What a mesh leaves unpainted takes the skin's
/// material; its trim keeps its own colours.
/// </summary>
internal abstract record Skin : ISharedAsset
{
    public abstract bool IsZombie { get; }

    /// <summary>How much further apart the shoulders are than the skeleton's.</summary>
    public virtual float ShoulderSpread => 1f;

    public Mesh MeshOf(Bone bone) => Mesh.Cached((this, bone), () => bone switch
    {
        Bone.Hips => Hips(),
        Bone.Chest => Chest(),
        Bone.Head => Head(),
        Bone.RightUpperArm => UpperArm(),
        Bone.RightForearm => Forearm(),
        Bone.RightHand => Hand(),
        Bone.RightThigh => Thigh(),
        Bone.RightShin => Shin(),
        Bone.RightFoot => Foot(),
        _ => MeshOf(bone + (Bone.RightUpperArm - Bone.LeftUpperArm)).Mirrored(),
    });

    public abstract Material MaterialOf(Bone bone);

    /// <summary>A piece that hangs from its joint and reaches a little past both ends, so that a bend shows no gap.</summary>
    protected static Mesh Limb(float length, float topWidth, float bottomWidth)
    {
        var flare = topWidth / bottomWidth;
        return Shapes.Box(bottomWidth, length + 0.08f, bottomWidth * 1.06f, bottomWidth * 0.27f).Tapered(flare, flare)
            .At(0f, -length / 2f, 0f);
    }

    protected abstract Mesh Hips();

    protected abstract Mesh Chest();

    protected abstract Mesh Head();

    protected abstract Mesh UpperArm();

    protected abstract Mesh Forearm();

    protected abstract Mesh Hand();

    protected abstract Mesh Thigh();

    protected abstract Mesh Shin();

    protected abstract Mesh Foot();
}
