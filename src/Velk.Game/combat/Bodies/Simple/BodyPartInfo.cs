namespace CustomAnatomy;

/// <summary>One part of a simple ragdoll, and how hard it is pushed.</summary>
public sealed class BodyPartInfo : IBodyPartInfo
{
    public BodyParts bodyPart = BodyParts.None;
    public Transform? transform;
    public float ForcePower = 1f;
    public Collider? collider;
    public Body? rigidbody;

    int IBodyPartInfo.Part => (int)bodyPart;

    float IBodyPartInfo.Power => ForcePower;

    Collider? IBodyPartInfo.Shape => collider;

    Body? IBodyPartInfo.PartBody => rigidbody;
}
