namespace ZidEzuVa;

/// <summary>One state of a bot's state machine.</summary>
public interface IState
{
    void Enter();

    void Execute();

    void Exit();
}

/// <summary>Runs one state at a time.</summary>
public sealed class StateMachine
{
    public IState? currentState { get; private set; }

    public void ChangeState(IState newState)
    {
        currentState?.Exit();
        currentState = newState;
        newState.Enter();
    }

    public void Update() => currentState?.Execute();
}
