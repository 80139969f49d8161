using CommonClasses.Events;

namespace Utility.Animators;

/// <summary>
/// Keeps a bool parameter of an animator equal to a toggle, and gives a toggle that was never set its first value.
/// </summary>
public sealed class ToggleParameter : Component
{
    public required Toggle ToggleObject;
    public required Animator Controller;
    public string Parameter = "";
    public bool initData = true;
    public bool initParam;
    public string InitPrefsKey = "";

    /// <summary>Whether it jumps to the matching state when it is enabled, without the transition.</summary>
    public bool forceStateOnEnable = true;
    public string OnForceState = "ToggleBlopperOnRight";
    public string OffForceState = "ToggleBlopperOnLeft";

    public void Init()
    {
        if (initData && InitPrefsKey != "" && !Preferences.Has(SceneEventsUpgraded.KeyPrefix + InitPrefsKey))
            ToggleObject.Changed.Invoke(initParam);
    }

    public void Changed(bool state) => Controller.SetBool(Parameter, state);

    protected override void OnEnabled()
    {
        Init();
        ToggleObject.Changed.AddListener(Changed);
        Changed(ToggleObject.IsOn);
        if (forceStateOnEnable)
            Controller.Play(ToggleObject.IsOn ? OnForceState : OffForceState);
    }

    protected override void OnDisabled() => ToggleObject.Changed.RemoveListener(Changed);
}
