namespace Velk.Engine;

/// <summary>
/// A state machine that poses the parts its clips name, over the layers before it. It begins in its first state.
/// </summary>
public sealed class AnimationLayer(string name, params AnimationState[] states)
{
    public string Name => name;

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The weight that it begins with.</summary>
    public float Weight { get; init; } = 1f;

    /// <summary>Its weight cannot be set, as the first layer's never can.</summary>
    public bool HasFixedWeight { get; init; }

    /// <summary>Its clips are changes laid over the pose below, instead of replacing it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Ways out of any state.</summary>
    public List<Transition> Transitions { get; init; } = [];

    internal AnimationState? Find(string stateName)
    {
        foreach (var state in states)
        {
            if (state.Name == stateName)
                return state;
        }

        return null;
    }
}
