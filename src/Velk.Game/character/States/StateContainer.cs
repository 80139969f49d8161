using CommonClasses.Events;

namespace Gameplay;

/// <summary>One state, and what it drives. Each group is told whether this is the state in question.</summary>
public sealed class StateContainer
{
    public string name = "";

    /// <summary>Raised whenever the cluster changes its state.</summary>
    public BoolEventGroup _singleOperations = new();

    /// <summary>Raised in every frame.</summary>
    public BoolEventGroup _loopOperations = new();

    /// <summary>Raised on demand.</summary>
    public BoolEventGroup _outCalledOperations = new();
}
