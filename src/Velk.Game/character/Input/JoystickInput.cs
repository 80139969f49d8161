namespace CharacterModule;

/// <summary>A source of one input variable: a pair of values that buttons, zones or the mouse set.</summary>
public class JoystickInput : Component
{
    public VariableType variableType;

    /// <summary>A value lasts for one read.</summary>
    public bool autoClean = true;
    public Vector2 sensivity = Vector2.One;

    protected Vector2 tempData;

    public virtual Vector2 GetInputData() => tempData;

    public virtual void SetTempX(float value) => tempData.X = sensivity.X * value;

    public virtual void SetTempY(float value) => tempData.Y = sensivity.Y * value;

    public virtual void SetTemp(Vector2 value) => tempData = value * sensivity;

    public virtual void Clean() => tempData = Vector2.Zero;

    public void SetAutoClean(bool value) => autoClean = value;

    public void AutoClean()
    {
        if (autoClean)
            Clean();
    }
}
