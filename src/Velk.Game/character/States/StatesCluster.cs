namespace Gameplay;

/// <summary>States of which a character is in at most one.</summary>
public sealed class StatesCluster
{
    public StatesController.StateType type;
    public string defaultState = "";

    /// <summary>Raised in every frame.</summary>
    public SceneEvent mainOperation = new();

    public List<StateContainer> states = [];

    /// <summary>The current state's name; empty at first and after a reset.</summary>
    [NotCopied]
    public string? SwithcedState;

    /// <summary>The state of that name, which is added if there is none yet.</summary>
    public StateContainer State(string name)
    {
        var state = states.Find(each => each.name == name);
        if (state is null)
            states.Add(state = new StateContainer { name = name });

        return state;
    }

    internal void Select(string name)
    {
        SwithcedState = name;
        foreach (var state in states)
            state._singleOperations.Invoke(state.name == name);
    }

    internal void CallOut(string name)
    {
        foreach (var state in states)
            state._outCalledOperations.Invoke(state.name == name);
    }

    internal void Loop()
    {
        mainOperation.Invoke();
        foreach (var state in states)
            state._loopOperations.Invoke(state.name == SwithcedState);
    }
}
