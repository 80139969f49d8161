namespace Velk.Engine;

/// <summary>One state of an animation layer, and the ways out of it.</summary>
public sealed class AnimationState(string name, Motion motion)
{
    public string Name => name;

    public Motion Motion => motion;

    /// <summary>Tried in order, after the layer's own.</summary>
    public List<Transition> Transitions { get; init; } = [];
}

/// <summary>A way into a state, taken as soon as all that it names holds.</summary>
public sealed record Transition(string To)
{
    public const float DefaultFadeSeconds = 0.15f;

    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that must be set, and is used up. Only with a trigger can a state lead to itself.</summary>
    public string? Trigger { get; init; }

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float After { get; init; }

    public float FadeSeconds { get; init; } = DefaultFadeSeconds;
}

/// <summary>Where a layer stands. The normalised time grows past 1, by one for each run of the clip.</summary>
public readonly record struct AnimationStateInfo(string Name, float NormalizedTime, bool Loops);
