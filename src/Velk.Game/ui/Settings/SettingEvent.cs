using CommonClasses.Events;

namespace CustomSettings;

/// <summary>What a scene does when one setting is set.</summary>
public sealed class SettingEvent
{
    public string id = "";

    /// <summary>Answers only to a real change.</summary>
    public bool onlyForce;

    public FloatSceneEvent floatEvent = new();
    public BoolEventGroup boolEvent = new();

    public void Invoke(float value, bool force)
    {
        if (onlyForce && !force)
            return;

        floatEvent.Invoke(value);
        boolEvent.Invoke(value > 0f);
    }
}
