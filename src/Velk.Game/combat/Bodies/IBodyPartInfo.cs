namespace CustomAnatomy;

/// <summary>A part of a simple ragdoll: what kind it is, and its shape and body.</summary>
public interface IBodyPartInfo
{
    int Part { get; }

    float Power { get; }

    Collider? Shape { get; }

    Body? PartBody { get; }
}
