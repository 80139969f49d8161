/*
 * Ties each configured parameter to a member of a live component and builds a slider, toggle or
 * vector control for it at the start. A control sends its value as text to UpdateValue, which
 * finds the parameter by id, follows its path through GetParameter and writes the parsed value
 * into the component. Refresh goes the other way, from the live members to the controls. Save and
 * LoadSavedData carry the same values through the preferences as text by id, along with the steps
 * of AclerationStepsEditor.
 */
using CustomDebugger;

namespace TestingSystem;

/// <summary>The tuning panel: a control for each parameter, which writes straight into a member of a live component.</summary>
public sealed class TestSettingEditor : Component
{
    private const string SaveKey = "TestingData";

    /// <summary>In the order shown.</summary>
    public List<EditingParameter> parameters = [];

    // Each kind's controls are made beside its template.
    public required TestingSlider sliderTemplate;
    public required TestingToggle toggleTemplate;
    public required TestingVector3 vector3Template;
    public required TestingVector2 vector2Template;

    public enum ParamType
    {
        slider,
        toggle,
        vector3,
        vector2,
    }

    /// <summary>
    /// Inactive objects are searched too, so the static methods can reach the parameters while the
    /// panel is hidden.
    /// </summary>
    public static TestSettingEditor? Instance => field = field.OrNull() ?? Scenes.Find<TestSettingEditor>(includeInactive: true);

    public static bool ParameterExist(string paramId) => Named(paramId) is not null;

    /// <summary>
    /// Null can mean an unknown id or a path that leads nowhere. The controls' Refresh leaves a
    /// control as it is in both cases, since null is no T.
    /// </summary>
    public static object? GetParamValue(string paramId) => Named(paramId) is { } parameter ? GetParameter(parameter)?.Value : null;

    public static void UpdateValue(string id, string value)
    {
        if (Named(id) is { } parameter)
            UpdateParameter(parameter, value);
    }

    public static void UpdateParameter(EditingParameter parameter, string value)
    {
        if (GetParameter(parameter) is not { } info)
            return;

        // The member's present value tells the parser which type to read, so a member that holds
        // null gives it no type to go by. Text that can't be read leaves the member unchanged.
        if (TuningText.Read(value, like: info.Value) is { } read)
            info.field.Write(info.target, read);
        else
            Debugger.Warning($"<TestSettingEditor> [UpdateParameter] \"{value}\" is no value for {parameter.id}");
    }

    /// <summary>Follows the parameter's path to the member; a path that leads nowhere is logged and answers null.</summary>
    public static ParameterInfo? GetParameter(EditingParameter parameter)
    {
        // The search by component type runs only while there is no target, and its result stays on
        // the parameter for later calls.
        parameter.target = parameter.target.OrNull() ?? TunableMembers.FindComponent(parameter.baseTargetClass)?.SceneObject;
        // At least two keys are needed. With "Car", "engine", "power", the holder starts as the
        // component Car, the loop replaces it with the value of its member engine, and power is
        // the member returned along with that holder.
        if (parameter.valueKeys is [var typeName, .. var between, var name])
        {
            object? holder = parameter.target?.Components.FirstOrDefault(component => component.GetType().Name == typeName);
            // A step that isn't found makes the holder null, and that null is passed on to the
            // next Find.
            foreach (var step in between)
                holder = TunableMembers.Find(holder, step)?.Read(holder!);

            if (TunableMembers.Find(holder, name) is { } member)
                return new ParameterInfo(holder!, member);
        }

        Debugger.Warning($"<TestSettingEditor> [GetParameter] Nothing is at {string.Join('.', parameter.valueKeys)}");
        return null;
    }

    public void Refresh()
    {
        TestingSlider.Refresh();
        TestingToggle.Refresh();
        TestingVector3.Refresh();
        TestingVector2.Refresh();
    }

    public void CopyToClipboard() => Device.Clipboard.Text = string.Concat(LiveValues().Select(value => $"{value.id}:{value.data}\n"));

    public void Save()
    {
        var saved = new SaveData();
        foreach (var value in LiveValues())
        {
            // Parameters may share an id. It is saved once, at the place of the first and with the
            // value of the last.
            if (saved.containers.Find(earlier => earlier.id == value.id) is { } namesake)
                namesake.data = value.data;
            else
                saved.containers.Add(value);
        }

        Preferences.SetString(SaveKey, Json.Write(saved));
        Preferences.Flush();
        AclerationStepsEditor.Save();
    }

    public void LoadSavedData()
    {
        AclerationStepsEditor.Load();
        // The null checks cover JSON with null for the list, an entry or a text. UpdateValue
        // ignores an id that no parameter has.
        if (Json.TryRead<SaveData>(Preferences.GetString(SaveKey), out var saved))
            saved.containers?.ForEach(container => UpdateValue(container?.id ?? "", container?.data ?? ""));

        // Loading writes to the components and not to the controls, so this has to come last for
        // the panel to show the loaded values.
        Refresh();
    }

    protected override void OnStarted()
    {
        sliderTemplate.SceneObject.Active = false;
        toggleTemplate.SceneObject.Active = false;
        parameters.ForEach(AddControl);
    }

    private static EditingParameter? Named(string id) => Instance?.parameters.Find(parameter => parameter.id == id);

    private static T ShowCopy<T>(T template) where T : Component
    {
        var control = template.Instantiate(template.SceneObject.Parent);
        // OnStarted switches templates off before copying them, so a copy has to be switched on.
        control.SceneObject.Active = true;
        return control;
    }

    private void AddControl(EditingParameter parameter)
    {
        var (id, name, min, max) = (parameter.id, parameter.displayName, parameter.min, parameter.max);
        // The declared type and the member's runtime type must agree. A slider for an int member,
        // or for a path that leads nowhere, falls to the default and gets a warning instead of a
        // control.
        switch (parameter.type, GetParameter(parameter)?.Value)
        {
            case (ParamType.slider, float number):
                ShowCopy(sliderTemplate).Initialize(id, name, number, min, max);
                break;
            case (ParamType.toggle, bool isOn):
                ShowCopy(toggleTemplate).Initialize(id, name, isOn);
                break;
            case (ParamType.vector3, Vector3 vector):
                ShowCopy(vector3Template).Initialize(id, name, vector, min, max);
                break;
            case (ParamType.vector2, Vector2 vector):
                ShowCopy(vector2Template).Initialize(id, name, vector, min, max);
                break;
            default:
                Debugger.Warning($"<TestSettingEditor> [AddControl] {id} has no value that suits a {parameter.type}");
                break;
        }
    }

    /// <summary>
    /// The query is lazy, so the members are read as the caller loops and not when this is called.
    /// </summary>
    private IEnumerable<SaveDataContainer> LiveValues() => parameters.Select(parameter =>
        new SaveDataContainer { id = parameter.id, paramType = parameter.type, data = TuningText.Write(GetParameter(parameter)?.Value) });

    /// <summary>One setting on the panel, and the way to its value.</summary>
    public sealed class EditingParameter
    {
        public string id = "";
        public string displayName = "";
        public ParamType type;
        public float min;
        public float max;

        /// <summary>The component type by which the target is found when none is set.</summary>
        public string baseTargetClass = "";

        /// <summary>A component type on the target, a member of it, and any members of that in turn.</summary>
        public string[] valueKeys = [];

        public SceneObject? target;
    }

    /// <summary>Where a parameter's value lives.</summary>
    public sealed record ParameterInfo(object target, TunableMember field)
    {
        /// <summary>
        /// Without the @, the word would mean this property's own backing field and not the
        /// record's member.
        /// </summary>
        public object? Value => @field.Read(target);
    }

    /// <summary>The saved values.</summary>
    public sealed class SaveData
    {
        public List<SaveDataContainer> containers = [];
    }

    /// <summary>One saved value, as text.</summary>
    public sealed class SaveDataContainer
    {
        public string id = "";
        public ParamType paramType;
        public string data = "";
    }
}
