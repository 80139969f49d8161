/*
 * Sends the toggle's state when UpdateValue runs; RefreshValue goes the other way, through
 * SetSilently, and sends nothing itself.
 */
namespace TestingSystem;

/// <summary>Tunes a switch.</summary>
public sealed class TestingToggle : TestingControl<bool>
{
    public required Toggle toggle;

    public void Initialize(string id, string displayName, bool value) => Show(id, displayName, value);

    public override void UpdateValue() => Send(toggle.IsOn);

    public override void RefreshValue(bool value) => toggle.SetSilently(value);
}
