using Helpers;
using RankAndExperience;

namespace TutorialSystem;

/// <summary>
/// Picks the one lesson a new player should see now, and shows the scene's blocks whose keys belong to it and to its small
/// step. Finished lessons are remembered on this device.
/// </summary>
public static class TutorialManager
{
    private const string SkippedPreference = "SkippedTutorialSteps";
    private const char Separator = '/';

    public static List<TutorialGroup> tutorialGroups = [];
    public static int microStep;
    public static string? LastResponse;

    private static TutorialSettings? settings;
    private static List<string>? skippedSteps;

    public static TutorialSettings? Settings => settings ??= Assets.Load<TutorialSettings>(TutorialSettings.Path);

    /// <summary>Empty keys are dropped: one would be part of every key, and hide every lesson.</summary>
    public static List<string> SkippedSteps => skippedSteps ??=
        [.. Preferences.GetString(SkippedPreference).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    public static bool Finished => Settings is { } table && SkippedSteps.Count >= table.tutorialSteps.Count;

    /// <summary>The lesson to show now, for a new player only; none once all are done.</summary>
    public static TutorialStep? RequiredStep
    {
        get
        {
            if (Settings is not { isActive: true } table || !(table.isTestMode || StatesBasedActionController.IsNewUser))
                return null;

            TutorialStep? best = null;
            foreach (var step in table.tutorialSteps)
            {
                if (IsSkipped(step.key) || !StepAvailable(step))
                    continue;
                if (best is null || step.priority < best.priority)
                    best = step;
            }
            return best;
        }
    }

    public static bool StepAvailable(TutorialStep step) => step.activationTrigger switch
    {
        StepActivationTrigger.UserLevelAchived => int.TryParse(step.value, out var rank) && RankSystemMain.CurrentRank >= rank,
        _ => LastResponse is { } response && response.Contains(step.key),
    };

    /// <summary>Puts a block into the group of each of its keys.</summary>
    public static void RegisterBlock(TutorialBlock block)
    {
        foreach (var key in block.keys)
        {
            DropGone();
            if (tutorialGroups.Find(group => group.key == key) is { } group)
            {
                if (!group.blocks.Contains(block))
                    group.blocks.Add(block);
            }
            else
                tutorialGroups.Add(new TutorialGroup { key = key, blocks = [block] });
        }
        UpdateBlocksUI();
    }

    /// <summary>Shows the groups whose key is part of the lesson's key or of its small step's, and hides the rest.</summary>
    public static void UpdateBlocksUI()
    {
        DropGone();
        var step = RequiredStep;
        var (key, micro) = step is null ? (null, null) : (step.key, $"{step.key}_{microStep}");
        foreach (var group in tutorialGroups)
        {
            var shown = key is not null && (key.Contains(group.key) || micro!.Contains(group.key));
            foreach (var block in group.blocks)
                block.Vizualizate(shown);
        }
    }

    public static void IncreaseMicroStep()
    {
        if (RequiredStep is not { } step)
            return;

        microStep++;
        if (microStep < step.microStepsCount)
            UpdateBlocksUI();
        else
            SkipStep(step);
    }

    /// <summary>Moves to the next small step only, and only from a block of the lesson on show.</summary>
    public static void SetMicroStep(TutorialBlock block, int value)
    {
        if (RequiredStep is not { } step || value != microStep + 1 || !block.keys.Exists(key => key.Contains(step.key)))
            return;

        microStep = value;
        if (microStep < step.microStepsCount)
            UpdateBlocksUI();
        else
            SkipStep(step);
    }

    public static void SkipStep(TutorialStep step)
    {
        microStep = 0;
        if (!SkippedSteps.Contains(step.key))
        {
            SkippedSteps.Add(step.key);
            Preferences.SetString(SkippedPreference, string.Join(Separator, SkippedSteps));
            Preferences.Flush();
        }
        UpdateBlocksUI();
    }

    /// <summary>A finished key also hides every step whose key contains it.</summary>
    private static bool IsSkipped(string key)
    {
        foreach (var skipped in SkippedSteps)
        {
            if (key.Contains(skipped, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    private static void DropGone()
    {
        foreach (var group in tutorialGroups)
            group.blocks.RemoveAll(static block => block.IsGone());
    }

    /// <summary>The blocks that share a key.</summary>
    public sealed class TutorialGroup
    {
        public string key = "";
        public List<TutorialBlock> blocks = [];
    }
}
