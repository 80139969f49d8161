namespace ZidEzuVa;

/// <summary>The states that a state-machine bot may be allowed.</summary>
public enum BotStates
{
    Idle = 0,
    Move = 1,
    Attack = 2,
    Escape = 3,
    Retreat = 4,
    Patrol = 5,
    Dead = 6,
}
