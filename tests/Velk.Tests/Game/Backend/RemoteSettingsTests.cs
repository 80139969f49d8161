/*
 * Checks how remote settings are loaded, typed, refreshed and replaced by defaults. Load prepares
 * the backend's reply, starts the behavior and lets the requests finish, after which the values
 * are read through rms_Main. RequestsAfter moves time on and counts requests, which shows the
 * intervals for settings and sessions.
 */
using RemoteSettingsStr;
using SelfMetrica;
using Velk.Platform;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Backend;

public sealed class RemoteSettingsTests : BackendTest
{
    private readonly rms_Behavior behavior;

    public RemoteSettingsTests() => behavior = Place(new rms_Behavior());

    [Fact]
    public void AReplyReplacesTheDefaultsAndEachValueKeepsItsFirstType()
    {
        Load("""{"GlobalArray":{"n":"7","bad":"x","on":"TRUE","settings_TargetFrameRate":"30"}}""");

        Assert.False(rms_Main.Exist("networking_SyncDelta"));
        // The first read that works fixes the type: n becomes an int, so the float and string
        // reads give 0 and an empty text. The failed int read of bad fixes nothing, so it is still
        // readable as a string.
        Assert.Equal((7, 0f, ""), (rms_Main.GetInt("n"), rms_Main.GetFloat("n"), rms_Main.GetString("n")));
        Assert.Equal((0, "x", true), (rms_Main.GetInt("bad"), rms_Main.GetString("bad"), rms_Main.GetBool("on")));
        Assert.Equal(30, Display.TargetFrameRate);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("{}")]
    public void AFailedOrUnreadableLoadEndsWithTheDefaults(string? reply)
    {
        var finished = 0;
        behavior.onLoadingFinsih.AddListener(() => finished++);
        Load(reply);
        Step(3);

        // Whatever the failure, loading is announced as finished exactly once, and the default of
        // 5 is there.
        Assert.Equal((1, 5f), (finished, rms_Main.GetFloat("networking_SyncDelta")));
    }

    [Fact]
    public void AChangedReplyIsFollowedUpSoonAndAnUnchangedOneAtTheInterval()
    {
        Load("""{"GlobalArray":{"settings_ReRequestSettingsTimer":"100"}}""");

        Assert.Equal(2, RequestsAfter(5.5f, RequestTypes.GetSettings));
        // The reply is now the same as before, so the next request waits for the interval of 100
        // seconds: none after 85.5 seconds in all, one by 105.5.
        Assert.Equal(2, RequestsAfter(80f, RequestTypes.GetSettings));
        Assert.Equal(3, RequestsAfter(20f, RequestTypes.GetSettings));
    }

    [Fact]
    public void TheSessionStartsWithItsSettingAndANegativeIntervalMeansThirtySeconds()
    {
        // Without the defaults the session setting is missing, and no session request goes out
        // until a reply brings it.
        rms_Main.ParametersAsset.Parameters.Clear();
        Place(new sm_Behavior { ConnectedBehaviors = ["sm_SessionKeeper"] });
        Assert.Equal(0, RequestsAfter(1f, RequestTypes.Session));

        Load("""{"GlobalArray":{"metrics_SessionKeepLength":"-5"}}""");
        Assert.Equal(1, RequestsAfter(20f, RequestTypes.Session));
        // The -5 counts as 30 seconds: one request after 20 seconds, the second after 31. Just the
        // first is marked as a new session.
        Assert.Equal(2, RequestsAfter(11f, RequestTypes.Session));
        Assert.Equal(["""{"newSession":true}""", """{"newSession":false}"""], Seen(RequestTypes.Session).Select(r => r["data"]));
    }

    [Fact]
    public void ThePlatformsStorageReadsItsFile()
    {
        File.WriteAllText(Path.Combine(DataFolder, LocalRemoteSettingsService.FileName), """{ "n": "7" }""");
        UseAsset(rms_Parameters.AssetPath, new rms_Parameters());
        // The backend gives no reply, so the 7 can come just from the file, which lists its values
        // without a GlobalArray around them.
        Load(null);

        Assert.Equal((true, 7, false), (rms_Main.Loaded, rms_Main.GetInt("n"), rms_Main.Exist("m")));
    }

    private void Load(string? reply)
    {
        Reply(RequestTypes.GetSettings, reply);
        behavior.Initialize(connectionReached: true);
        Settle();
    }

    private int RequestsAfter(float seconds, RequestTypes type)
    {
        StepSeconds(seconds);
        Settle();
        // Counts from the start of the test, not just the seconds stepped here.
        return Seen(type).Count;
    }
}
