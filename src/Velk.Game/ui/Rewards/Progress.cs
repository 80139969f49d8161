namespace RewardsSystem;

/// <summary>How far a reward's counter must go.</summary>
public sealed class Progress
{
    /// <summary>The amount at which the reward is ready.</summary>
    public float required;
}
