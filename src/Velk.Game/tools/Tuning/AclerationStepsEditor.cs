/*
 * Shows the live character's acceleration steps as rows of text fields and writes them back.
 * Initialize fills the rows from the controller, and UpdateValue replaces the controller's list
 * with what the rows say. Adding or deleting a row changes only the panel until UpdateValue runs.
 * Save and Load work on the controller's list and not on the rows, so edits that have not been
 * applied are not saved.
 */
using CharacterModule.Velk;
using CustomDebugger;
using static CharacterModule.Velk.VelkCharacterManager;

namespace TestingSystem;

/// <summary>Edits the table by which the character gains speed, a row for each step.</summary>
public sealed class AclerationStepsEditor : Component
{
    public const string BorderField = "border";
    public const string ValueField = "value";

    private const string SaveKey = "TestingAclerationSteps";

    public required SceneObject rowTemplate;

    /// <summary>Its first child is never used as a row.</summary>
    public required SceneObject container;

    /// <summary>The rows, in the order shown.</summary>
    public List<SceneObject> data { get; private set; } = [];

    /// <summary>
    /// Keeps the manager it found last and searches the scenes again only when OrNull gives null
    /// for it.
    /// </summary>
    private static VelkCharacterManager? Controller => field = field.OrNull() ?? Scenes.Find<VelkCharacterManager>();

    public static void Save()
    {
        if (Controller is null)
            return;

        Preferences.SetString(SaveKey, Json.Write(new SavedSteps(Controller.acelerationSteps)));
        Preferences.Flush();
    }

    public static void Load()
    {
        // With no readable save, or one without a list, the character keeps its present steps.
        if (!Json.TryRead<SavedSteps>(Preferences.GetString(SaveKey), out var saved) || saved.steps is null)
            return;

        // The JSON may hold null entries, and Initialize would fail when reading their fields.
        Controller?.acelerationSteps = saved.steps.FindAll(step => step is not null);
        Scenes.Find<AclerationStepsEditor>()?.Initialize();
    }

    public void Initialize()
    {
        data.Clear();
        foreach (var step in Controller?.acelerationSteps ?? [])
        {
            // Child 0 is passed over, so the first step takes child 1 and the second child 2.
            // ShowRow adds to data, which moves the index on, and once the children run out it
            // gets null and copies the template.
            var row = ShowRow(container.Children.ElementAtOrDefault(data.Count + 1));
            FieldOf(row, BorderField).SetSilently(TuningText.Write(step.speedBorder));
            FieldOf(row, ValueField).SetSilently(TuningText.Write(step.aceleration));
        }
    }

    /// <summary>
    /// ReadStep gives null for a row it can't read and OfType drops it, so one bad row doesn't hold
    /// back the others.
    /// </summary>
    public void UpdateValue() => Controller?.acelerationSteps = [.. data.Select(ReadStep).OfType<AcelerationStep>()];

    public void NewValue() => ShowRow(null);

    public void DeleteValue(SceneObject row)
    {
        row.Destroy();
        data.Remove(row);
    }

    protected override void OnStarted() => Initialize();

    private static TextField FieldOf(SceneObject row, string name) => row.FindBelow(name)!.Require<TextField>();

    private static AcelerationStep? ReadStep(SceneObject row)
    {
        if (TuningText.ReadNumber(FieldOf(row, BorderField).Text) is { } border
            && TuningText.ReadNumber(FieldOf(row, ValueField).Text) is { } value)
        {
            return new AcelerationStep { speedBorder = border, aceleration = value };
        }

        Debugger.Warning("<AclerationStepsEditor> [UpdateValue] A row without two numbers was skipped");
        return null;
    }

    private SceneObject ShowRow(SceneObject? spare)
    {
        var row = spare ?? rowTemplate.Instantiate(container);
        row.Active = true;
        data.Add(row);
        return row;
    }

    private sealed record SavedSteps(List<AcelerationStep>? steps);
}
