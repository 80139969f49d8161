namespace TutorialSystem;

/// <summary>One lesson: when it comes, how it ranks against others, and how many small steps it has.</summary>
public sealed class TutorialStep
{
    public string key = "";
    public StepActivationTrigger activationTrigger;

    /// <summary>The rank to reach, as a whole number, for <see cref="StepActivationTrigger.UserLevelAchived"/>.</summary>
    public string value = "";

    /// <summary>The lowest comes first.</summary>
    public int priority;
    public int microStepsCount;
}
