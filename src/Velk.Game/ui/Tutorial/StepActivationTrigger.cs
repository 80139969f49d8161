namespace TutorialSystem;

/// <summary>What makes a lesson due. The names are stored in the table.</summary>
public enum StepActivationTrigger
{
    /// <summary>The player's rank reaches the step's value.</summary>
    UserLevelAchived,

    /// <summary>A screen reported a response that contains the step's key.</summary>
    OnResponse,
}
