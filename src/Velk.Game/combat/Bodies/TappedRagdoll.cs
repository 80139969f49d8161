/*
 * Casts a ray from the main camera through the pointer on a left press, and gives the struck
 * collider and the ray's direction to StartRagdollColl. The parts, their force and the switching
 * all belong to SRG; without it nothing happens.
 */
namespace CustomAnatomy;

/// <summary>A tool for trying a simple ragdoll out: a tap on one of its parts throws the body from there.</summary>
public abstract class TappedRagdoll<TInfo> : Component where TInfo : IBodyPartInfo
{
    public SwitchedRagdoll<TInfo>? SRG;

    public void EnableRG() => SRG?.StartRagdoll();

    public void DisableRG() => SRG?.RestoreRagdoll();

    public void StartRagdollColl(Vector3 direction, Collider collider)
    {
        if (SRG is null)
            return;

        // Comes before the push, since a body that is still kinematic would not move from an
        // impulse.
        SRG.StartRagdoll();
        if (direction == Vector3.Zero)
            return;

        foreach (var part in SRG.bodyParts)
        {
            if (part.Shape == collider)
                part.PartBody?.AddImpulse(direction * SRG.Force * part.Power);
        }
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.MouseLeft) || Camera.Main is not { } camera)
            return;

        var ray = camera.ScreenRay(Input.Pointer);
        if (Physics.Raycast(ray, out var hit, float.PositiveInfinity, LayerMask.All) && hit.Collider.Body is not null)
            StartRagdollColl(ray.Direction, hit.Collider);
    }
}
