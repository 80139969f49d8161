using CommonClasses;
using CommonClasses.Events;
using CustomDebugger;
using RemoteSettingsStr;
using Velk.Platform;

namespace UI.Messages;

/// <summary>A step of the launch: asks the player to update when the remote settings name a newer version.</summary>
public sealed class VersionController : Component
{
    public const string VersionSetting = "gpVersion";

    /// <summary>Where the store's link leads on this platform; none leaves it at a log line.</summary>
    public const string StoreAddressSetting = "store_PageAddress";

    private const string Tag = "<MainVelkManager>";

    /// <summary>True when the launch may go on; false once the player has turned down the update.</summary>
    public BoolEventGroup onCheckFinsih = new();

    private bool finished;

    public void Check(bool connectionReached)
    {
        if (!connectionReached || VersionChecker())
            Finish(true);
    }

    /// <summary>Versions compare as decimal numbers, as the store gives them.</summary>
    public bool VersionChecker()
    {
        if (!rms_Main.Exist(VersionSetting))
        {
            Debugger.Log($"{Tag} [VersionChecker] Key gpVersion not exist in remote settings.");
            return true;
        }

        if (rms_Main.GetFloat(VersionSetting) <= ReadVersion(Device.AppVersion))
        {
            Debugger.Log($"{Tag} [VersionChecker] Version checked.");
            return true;
        }

        Debugger.Error($"{Tag} [VersionChecker] Version does not match.");
        List<MessageButton> buttons =
        [
            new MessageButton { name = "Download", messageDelegate = NewVersionDelegate }.Styled(Styles.StyleType.Positive),
            MessageButton.Closing("Ignore", IgnoreNewVersion).Styled(Styles.StyleType.Neutral),
        ];

        // Every way of closing the prompt goes on with the launch, the back key and the close mark too.
        MessageManager.GenerateMessage(
            "New Version", "New Version Available. The download page will open.", buttons, Closed, 0f, MessageManager.ErrorPopUp, null);
        return false;
    }

    public void NewVersionDelegate()
    {
        Debugger.Log($"{Tag} [NewVersionDelegate] Open Application Page");
        var address = rms_Main.Exist(StoreAddressSetting) ? rms_Main.GetString(StoreAddressSetting) : null;
        StorePage.Open(StorePage.StoreScheme + "details?id=" + Device.AppId, address);
    }

    public void IgnoreNewVersion() => Finish(false);

    private static float ReadVersion(string text) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var version) ? version : 0f;

    private void Closed()
    {
        NewVersionDelegate();
        Finish(false);
    }

    private void Finish(bool passed)
    {
        if (finished)
            return;

        finished = true;
        onCheckFinsih.Invoke(passed);
    }
}
