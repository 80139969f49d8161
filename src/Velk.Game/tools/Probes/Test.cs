/*
 * Writes an error line to the device log for its own lifecycle callbacks and for the public
 * methods that scene events can call. All of them go through Trace, but the flags gate only the
 * lifecycle lines, so a Test function logs whenever it is called.
 */
namespace Velk.Game;

/// <summary>Traces its object's life and the scene events wired to it, at error level so that the lines stand out.</summary>
public sealed class Test : Component
{
    public bool tracesCreated;
    public bool tracesStarted;
    /// <summary>
    /// On by default, unlike the other flags, so a component left as it is reports only its
    /// enabling.
    /// </summary>
    public bool tracesEnabled = true;
    public bool tracesDisabled;

    public void TestFunction() => Trace("Test Void Function");

    public void TestBoolFunction(bool value) => Trace($"Test Bool Function: {value}");

    public void TestFloatFunction(float value) => Trace($"Test Float Function: {value}");

    public void TestIntFunction(int value) => Trace($"Test Int Function: {value}");

    public void TestStringFunction(string value) => Trace($"Test String Function: {value}");

    protected override void OnCreated() => Trace(nameof(OnCreated), tracesCreated);

    protected override void OnStarted() => Trace(nameof(OnStarted), tracesStarted);

    protected override void OnEnabled() => Trace(nameof(OnEnabled), tracesEnabled);

    protected override void OnDisabled() => Trace(nameof(OnDisabled), tracesDisabled);

    private static void Trace(string text, bool isWanted = true)
    {
        if (isWanted)
            DeviceLog.Error($"[Test] {text}");
    }
}
