namespace CommonClasses.Events;

/// <summary>A hub of events for scene wiring, which can remember its bool from one run to the next.</summary>
public sealed class SceneEventsUpgraded : Component
{
    public const string KeyPrefix = "SceneEvents.BoolParameter.";

    public BoolEventGroup boolEvent = new();
    public List<ConditionEvent> conditions = [];
    public List<ConditionAction> conditionActions = [];
    public bool isSavedData;
    public string savedKey = "";

    /// <summary>Raised at start with the remembered bool, if there is one.</summary>
    public BoolEventGroup loadDataEvent = new();

    private string PreferenceKey => KeyPrefix + savedKey;

    public void InvokeBoolean(bool value)
    {
        boolEvent.Invoke(value);
        if (isSavedData)
            Preferences.SetInt(PreferenceKey, value ? 1 : 0);
    }

    public void InvokeCondition(string id) => conditions.Find(condition => condition.id == id)?.Invoke();

    public void InvokeConditionActions(int value)
    {
        foreach (var action in conditionActions)
            action.Invoke(value);
    }

    public void InvokeConditionActions(float value) => InvokeConditionActions((int)value);

    public void ActivateObject() => SceneObject.Active = true;

    public void DeactivateObject() => SceneObject.Active = false;

    protected override void OnStarted()
    {
        if (!isSavedData || !Preferences.Has(PreferenceKey))
            return;

        var stored = Preferences.GetInt(PreferenceKey) == 1;
        InvokeBoolean(stored);
        loadDataEvent.Invoke(stored);
    }
}
