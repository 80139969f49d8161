namespace CustomAnatomy.SimpleRagdoll;

/// <summary>Throws the body from the part that a tap lands on.</summary>
public sealed class TestHit : TappedRagdoll<BodyPartInfo>;
