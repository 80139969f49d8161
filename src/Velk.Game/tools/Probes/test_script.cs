using CustomDebugger;

namespace Velk.Game;

/// <summary>Says so in the log when it is enabled or called.</summary>
public sealed class test_script : Component
{
    public void Test_function() => DeviceLog.Info("Test_function");

    protected override void OnEnabled()
    {
        Debugger.Log("DEBUG Somebody call me");
        DeviceLog.Info("Somebody call me");
    }
}
