namespace ZidEzuVa;

/// <summary>What both kinds of bot brain are tuned by: how the bot moves and turns, and when it attacks, waits and gives up.</summary>
public abstract class BotBrain : Component
{
    public float runMultiplier;
    public float acceleration;
    public float angularSpeed;
    public float bodyDamping;
    public float headDamping;
    public float walkDistance;
    public float minAtackDistance;
    public float waitingTime;
    public float targetLostTime;

    /// <summary>The head that turns; the origin and facing of the view cones.</summary>
    public Transform? head;

    /// <summary>The origin of the line-of-sight ray.</summary>
    public Transform? eyeRayPoint;
}
