using CustomAnatomy;

namespace SimpleRagdoll;

/// <summary>Turns a character's body parts to physics and back, and throws the torso from a blast that killed.</summary>
public sealed class SimpleRG : SwitchedRagdoll<BodyPartInfo>
{
    protected override int TorsoPart => (int)BodyParts.Torso;

    /// <summary>Lets the body fall, and pushes the parts of that kind; no push for a zero direction.</summary>
    public void StartRagdoll(Vector3 direction, BodyParts part) => Fall(direction, (int)part);
}
