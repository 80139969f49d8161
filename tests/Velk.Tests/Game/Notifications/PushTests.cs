/*
 * Checks how the push token is obtained, stored, reported to the backend and withdrawn. Tests
 * start the module through its initializer or Init, let requests settle, and compare the stored
 * preference and UserToken with the tokens the backend saw. A sent "0" withdraws the token.
 */
using CloudMessaging;
using CustomSettings;
using GlobalEventSystem;
using Velk.Platform;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Notifications;

public sealed class PushTests : BackendTest
{
    /// <summary>
    /// In the order of the requests, so the comparisons also catch a token that is sent twice or
    /// too early.
    /// </summary>
    private List<string?> SentTokens => [.. Seen(RequestTypes.SendPushToken).Select(request => request["PushToken"])];

    [Fact]
    public void AFirstStartAsksForATokenKeepsItAndReportsIt()
    {
        Place(new cm_Initializator());
        ges_Main.Call("UserInfoSended", []);
        Step();
        Settle();

        var token = Preferences.GetString(cm_Main.TokenPreference);
        Assert.True(token.Length > 1);
        Assert.Equal([token], SentTokens);
        Assert.Equal(token, cm_Main.UserToken);
        // The token must be stored and sent but never written to the log.
        Assert.DoesNotContain(LogLines, line => line.Contains(token));

        // The event may come again in one session; a token already reported is not sent a second
        // time.
        ges_Main.Call("UserInfoSended", []);
        Settle();
        Assert.Single(SentTokens);
    }

    [Fact]
    public void SwitchingOffWithdrawsTheTokenAndSwitchingOnAsksForANewOne()
    {
        cm_Main.Init();
        Settle();
        var first = cm_Main.UserToken;

        ges_Main.Call(cm_Main.SettingChangedEvent, false);
        Settle();
        Assert.False(Preferences.Has(cm_Main.TokenPreference));
        Assert.Equal(0, Preferences.GetInt(cm_Main.EnabledPreference));

        ges_Main.Call(cm_Main.SettingChangedEvent, true);
        Step();
        Settle();

        // Off sends "0" in place of the first token, and on brings a new one instead of reviving
        // the old.
        Assert.Equal([first, "0", cm_Main.UserToken], SentTokens);
        Assert.NotEqual(first, cm_Main.UserToken);
    }

    [Fact]
    public void WithPushSwitchedOffNothingIsAskedOrSent()
    {
        // Both the module's own flag and the player's setting are off and no token is stored, so
        // there is nothing to withdraw and no request at all.
        Preferences.SetInt(cm_Main.EnabledPreference, 0);
        Settings.SetSetting(cm_Main.NotificationsSetting, 0f);

        cm_Main.Init();
        Step();
        Settle();

        Assert.Empty(SentTokens);
        Assert.Equal("0", cm_Main.UserToken);
    }

    [Fact]
    public void ASettingSwitchedOffBeforeTheStartWithdrawsAStoredToken()
    {
        // Here a token is left from before while only the setting is off, so the start has to
        // withdraw it and delete it.
        Preferences.SetString(cm_Main.TokenPreference, "stored");
        Settings.SetSetting(cm_Main.NotificationsSetting, 0f);

        cm_Main.Init();
        Step();
        Settle();

        Assert.Equal(["0"], SentTokens);
        Assert.False(Preferences.Has(cm_Main.TokenPreference));
    }

    [Fact]
    public void AStartWithASavedTokenReportsItAndLogsMessagesWithoutTheirEffect()
    {
        var push = new LocalPushService();
        // The service is put in place before Init, so that the message received below goes through
        // the one the module listens to.
        cm_Main.Service = push;
        Preferences.SetString(cm_Main.TokenPreference, "saved");

        cm_Main.Init();
        Settle();
        push.Receive(new PushMessage("m1", "note", "", "sender", "", "high", 60, false, "{}", new Dictionary<string, string> { ["a"] = "b" }));
        Step(2);

        Assert.Equal(["saved"], SentTokens);
        Assert.Contains(LogLines, line => line.Contains("Initialized with old saved token."));
        // The data of a message is only logged, one key and value at a time.
        Assert.Contains(LogLines, line => line.Contains("data key: a data value: b"));
    }
}
