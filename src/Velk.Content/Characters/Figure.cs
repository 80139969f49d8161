using Velk.Content.Items;

namespace Velk.Content.Characters;

/// <summary>A character's model, freshly built as a draft: the skeleton in a skin, with its animator.</summary>
/// <example><c>player.AddChild(new Figure("swat_recruit").Root)</c></example>
public sealed class Figure
{
    private readonly List<SceneObject> parts = [];

    public Figure(string skinId = Skins.DefaultTrooper)
    {
        Root = new SceneObject(skinId);
        foreach (var joint in Skeleton.Joints)
            AddPart(joint);

        Grip = this[Bone.RightHand].AddChild(nameof(Grip), Skeleton.GripOffset);
        Grip.Transform.LocalRotation = Skeleton.GripRotation;
        Armor = this[Bone.Chest].AddChild(nameof(Armor));
        Animator = Root.Add(new Animator
        {
            LeftHand = ArmIk(Bone.LeftUpperArm, -1f),
            RightHand = ArmIk(Bone.RightUpperArm, 1f),
            Look = new LookAtIk { Body = this[Bone.Chest].Transform, Head = this[Bone.Head].Transform },
        });
        MeshRenderer[] meshes = [.. parts.Select(part => part.Require<MeshRenderer>())];
        Look = Root.Add(new FigureLook { parts = meshes, animator = Animator, grip = Grip });
        Look.Wear(skinId);
    }

    /// <summary>Stands at the soles.</summary>
    public SceneObject Root { get; }

    /// <summary>See <see cref="FigureParameters"/>.</summary>
    public Animator Animator { get; }

    /// <summary>In the right fist: the parent for a weapon's model.</summary>
    public SceneObject Grip { get; }

    /// <summary>On the chest: the parent for an armor's model.</summary>
    public SceneObject Armor { get; }

    /// <summary>Changes the skin and the hold while the game runs.</summary>
    public FigureLook Look { get; }

    public bool IsZombie => Look.IsZombie;

    /// <summary>The two hands. The first material of each is the glove's; the second stays.</summary>
    public MeshRenderer[] Hands => [this[Bone.LeftHand].Require<MeshRenderer>(), this[Bone.RightHand].Require<MeshRenderer>()];

    public SceneObject this[Bone bone] => parts[(int)bone];

    /// <summary>Puts a weapon in its hand for good, as for a figure on show.</summary>
    public Figure Holding(string itemId)
    {
        Grip.AddChild(ItemModels.Build(itemId));
        Look.Take(ItemModels.HoldOf(itemId));
        return this;
    }

    private void AddPart(Joint joint)
    {
        var parent = joint.Parent is { } bone ? this[bone] : Root;
        var part = parent.AddChild(joint.Bone.ToString(), joint.Offset);
        part.Add<MeshRenderer>();
        parts.Add(part);
    }

    private LimbIk ArmIk(Bone upper, float side) => new()
    {
        Upper = this[upper].Transform,
        Lower = this[upper + 1].Transform,
        End = this[upper + 2].Transform,
        BendDirection = Skeleton.ElbowDirection(side),
    };
}
