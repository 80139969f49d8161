namespace Velk.Content.Characters;

/// <summary>
/// A skin's forearms and hands as the player sees them, freshly built as a draft in a camera's space: made for a field of view of
/// 60 degrees and a near plane of 0.05 m. They are stiff; recoil and sway move the root.
/// </summary>
public sealed class FirstPersonArms
{
    /// <summary>So near the eye, an arm of its true thickness would hide the glove.</summary>
    private const float Slimming = 0.88f;

    public FirstPersonArms()
    {
        Bone[] hands = [Bone.LeftHand, Bone.RightHand];
        var parts = hands.SelectMany(hand => new[] { hand - 2, hand - 1, hand }).ToDictionary(bone => bone, AddPart);
        Hands = [.. hands.Select(hand => parts[hand])];
        Grip = Root.AddChild(nameof(Grip));
        Look = Root.Add(new ArmsLook { parts = parts, grip = Grip });
        Look.Wear(Skins.DefaultTrooper);
    }

    public SceneObject Root { get; } = new("Arms") { Layer = Layers.FirstPerson };

    /// <summary>The parent for a weapon's model, which must be put on the same layer.</summary>
    public SceneObject Grip { get; }

    /// <inheritdoc cref="Figure.Hands"/>
    public MeshRenderer[] Hands { get; }

    /// <inheritdoc cref="Figure.Look"/>
    public ArmsLook Look { get; }

    private MeshRenderer AddPart(Bone bone)
    {
        var part = Root.AddChild(bone.ToString());
        if (bone is not (Bone.LeftHand or Bone.RightHand))
            part.Transform.LocalScale = new Vector3(Slimming, 1f, Slimming);

        return part.Add(new MeshRenderer { CastsShadow = false });
    }
}
