namespace TestingSystem;

/// <summary>A control of the tuning panel, for a value of one type.</summary>
public abstract class TestingControl<T> : Component
{
    public required Label header;

    /// <summary>The parameter that it shows.</summary>
    public string Id { get; private set; } = "";

    /// <summary>Makes every control of this kind show its parameter's live value.</summary>
    public static void Refresh()
    {
        foreach (var control in Scenes.FindAll<TestingControl<T>>())
        {
            if (TestSettingEditor.GetParamValue(control.Id) is T value)
                control.RefreshValue(value);
        }
    }

    /// <summary>Sends what it shows to the panel.</summary>
    public abstract void UpdateValue();

    /// <summary>Shows a value without sending it.</summary>
    public abstract void RefreshValue(T value);

    protected void Show(string id, string displayName, T value)
    {
        Id = id;
        header.Text = displayName;
        RefreshValue(value);
    }

    protected void Send(T value) => TestSettingEditor.UpdateValue(Id, TuningText.Write(value));
}
