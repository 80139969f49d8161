/*
 * Checks an in-game tuning panel against the running player: edits must reach live objects, and
 * saved values must come back on load. The constructor replaces the panel's parameters with three
 * of its own, shows the panel, steps a frame and then looks up the acceleration-steps editor. Both
 * tests share that editor pair and follow the same cycle: change live values, save, spoil them,
 * load, compare.
 */
using CharacterModule;
using CharacterModule.Velk;
using TestingSystem;
using Velk.Content.Tools;
using Velk.Tests.Game.Character;
using static TestingSystem.TestSettingEditor;

namespace Velk.Tests.Game.Tools;

public sealed class TuningTests : PlayerTest
{
    private readonly TestSettingEditor editor;
    private readonly AclerationStepsEditor steps;

    public TuningTests()
    {
        var panel = TuningPanel.AddTo(Scene);
        editor = panel.Require<TestSettingEditor>();
        editor.parameters =
        [
            Parameter("sensivity", ParamType.vector2, nameof(KeyboardAndMouse), nameof(KeyboardAndMouse.look), "sensivity"),
            Parameter("speed", ParamType.slider, nameof(VelkCharacterManager), "frontMoveSpeed"),
            Parameter("speed", ParamType.slider, nameof(VelkCharacterManager), "jumpSpeed"),
        ];
        panel.Active = true;
        Step();
        steps = Scenes.Find<AclerationStepsEditor>()!;
    }

    private VelkCharacterManager Hops => (VelkCharacterManager)Movement;

    [Fact]
    public void APathOfMembersReachesTheLiveObjectAndANamesakeIsSavedOnceWithTheLaterValue()
    {
        UpdateValue("sensivity", "(0.5, -0.5)");
        Assert.Equal(new Vector2(0.5f, -0.5f), Scenes.Find<KeyboardAndMouse>()!.look.sensivity);

        // Two parameters share the id "speed". The save holds one entry for it, and the later
        // parameter's 9 replaces the 7, so loading turns the spoiled 5 into 9.
        Hops.TempFloatDict[CharacterVariableType.frontMoveSpeed] = 7f;
        Hops.TempFloatDict[CharacterVariableType.jumpSpeed] = 9f;
        editor.Save();
        Assert.Single(Json.Read<SaveData>(Preferences.GetString("TestingData"))!.containers, saved => saved.id == "speed");

        Hops.TempFloatDict[CharacterVariableType.frontMoveSpeed] = 5f;
        editor.LoadSavedData();
        Assert.Equal(9f, Hops.FrontMoveSpeed);
    }

    [Fact]
    public void TheStepsReuseTheRowsAfterTheTemplateSkipAnEmptyRowAndLoadAgain()
    {
        // The first child is the template, so the reusable rows start at index 1.
        var rows = steps.container.Children.Skip(1).ToList();
        Hops.acelerationSteps = [NewStep(0f, 3f), NewStep(10f, 1f)];
        steps.Initialize();
        Assert.Equal(rows.Take(2), steps.data);
        Assert.Equal(rows.Count + 1, steps.container.Children.Count());

        // The added row is left empty and the (0, 3) row is deleted, so the update writes back
        // just (10, 1).
        steps.NewValue();
        steps.DeleteValue(steps.data[0]);
        steps.UpdateValue();
        Step();
        Assert.Equal([(10f, 1f)], Hops.acelerationSteps.Select(step => (step.speedBorder, step.aceleration)));

        editor.Save();
        Hops.acelerationSteps = [];
        editor.LoadSavedData();
        Assert.Equal([(10f, 1f)], Hops.acelerationSteps.Select(step => (step.speedBorder, step.aceleration)));
        Assert.Equal("10", steps.data[0].FindBelow(AclerationStepsEditor.BorderField)!.Require<TextField>().Text);
    }

    /// <summary>
    /// The path starts with the type name: the first parameter becomes KeyboardAndMouse, look,
    /// sensivity.
    /// </summary>
    private static EditingParameter Parameter(string id, ParamType type, string typeName, params string[] members) =>
        new() { id = id, type = type, min = -20f, max = 20f, baseTargetClass = typeName, valueKeys = [typeName, .. members] };

    private static VelkCharacterManager.AcelerationStep NewStep(float border, float gain) => new() { speedBorder = border, aceleration = gain };
}
