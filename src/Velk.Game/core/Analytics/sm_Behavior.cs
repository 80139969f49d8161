using SelfMetrica.Behaviors;

namespace SelfMetrica;

/// <summary>Runs the game's own metrics, each a behaviour with one step a frame.</summary>
public sealed class sm_Behavior : Component
{
    /// <summary>The class names of the behaviours to run.</summary>
    public List<string> ConnectedBehaviors = [];

    private readonly List<Action> Behaviors = [];

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        Behaviors.AddRange(ConnectedBehaviors.Select(Connect));
        ConnectedBehaviors.Clear();
    }

    protected override void OnUpdate()
    {
        foreach (var step in Behaviors)
            step();
    }

    private static Action Connect(string name) => name switch
    {
        nameof(sm_SessionKeeper) => new sm_SessionKeeper().Update,
        _ => throw new ArgumentException($"There is no metrics behaviour named {name}.", nameof(name)),
    };
}
