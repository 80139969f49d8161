namespace Velk.Engine;

/// <summary>
/// Runs an <see cref="AnimationGraph"/> on the parts below its object, seen or not, and then bends them by inverse kinematics.
/// Parameters need no declaring: one that was never set is 0 or false. Calls on a layer or state that the graph lacks do nothing.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];

    [Authored]
    private AnimationGraph? graph;
    private GraphPlayer? player;

    /// <summary>
    /// Raised in every step between the clips and the inverse kinematics: the moment to set their goals, which hold for that
    /// step only, so that a step in which nobody sets any leaves the clips' pose alone.
    /// </summary>
    public event Action? IkPass;

    /// <summary>Another graph starts from its first states, with the parameters as they are.</summary>
    public AnimationGraph? Graph
    {
        get => graph;
        set
        {
            if (value != graph)
                Unbind();

            graph = value;
        }
    }

    public float Speed { get; set; } = 1f;

    public LimbIk? RightHand { get; set; }

    public LimbIk? LeftHand { get; set; }

    public LookAtIk? Look { get; set; }

    /// <summary>Raised with the name of each mark that a clip passes.</summary>
    public SceneEvent<string> Marked { get; } = new();

    public int LayerCount => graph?.Layers.Count ?? 0;

    private GraphPlayer? Player => player ??= graph is null ? null : new GraphPlayer(this, graph);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    /// <summary>A value that is no finite number counts as 0.</summary>
    public void SetFloat(string name, float value) => parameters[name] = float.IsFinite(value) ? value : 0f;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>-1 when there is no such layer.</summary>
    public int GetLayerIndex(string name)
    {
        for (var i = 0; i < LayerCount; i++)
        {
            if (graph!.Layers[i].Name == name)
                return i;
        }

        return -1;
    }

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && LayerAt(layer) is { Layer.HasFixedWeight: false } target)
            target.Weight = Maths.Clamp01(weight);
    }

    /// <summary>During a fade, the state that is being entered.</summary>
    public AnimationStateInfo GetState(int layer = 0) => LayerAt(layer)?.Info ?? new AnimationStateInfo("", 0f, false);

    public void Play(string state, int layer = 0, float normalizedTime = 0f) => CrossFade(state, 0f, layer, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0f)
    {
        if (LayerAt(layer) is { } target && target.Layer.Find(state) is { } next)
            target.Enter(next, seconds, normalizedTime);
    }

    /// <summary>Starts afresh: parts at rest and looked up again, first states, no parameters.</summary>
    public void Rebind()
    {
        Unbind();
        parameters.Clear();
    }

    /// <summary>Moves on and poses the parts now; with 0 seconds it poses a model that never runs, for a picture.</summary>
    public void Advance(float seconds)
    {
        Player?.Advance(seconds);
        IkPass?.Invoke();
        Look?.Solve();
        RightHand?.Solve();
        LeftHand?.Solve();
        Look?.Weight = 0f;
        RightHand?.Release();
        LeftHand?.Release();
    }

    protected override void OnAnimate() => Advance(GameTime.Delta * Speed);

    private LayerPlayer? LayerAt(int layer) => layer >= 0 && layer < LayerCount ? Player!.Layers[layer] : null;

    private void Unbind()
    {
        player?.Rest();
        player = null;
    }
}
