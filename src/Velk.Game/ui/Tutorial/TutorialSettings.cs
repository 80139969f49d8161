namespace TutorialSystem;

/// <summary>The lessons of the tutorial.</summary>
public sealed class TutorialSettings
{
    public const string Path = "TutorialSettings";

    public bool isActive = true;

    /// <summary>Shows the lessons to every player, not only a new one.</summary>
    public bool isTestMode;
    public List<TutorialStep> tutorialSteps = [];
}
