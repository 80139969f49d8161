/*
 * Checks what the HTTP client sends and how it treats its queue, failed replies and secrets. Send
 * queues a request with an optional callback, Settle lets the queue run, and the tests then
 * compare the requests seen by the backend with the replies collected in the list. Replies are
 * prepared with Reply before anything is sent.
 */
using AnalyticsStratum;
using CloudMessaging;
using HttpNetworking;
using RemoteSettingsStr;
using SocialSystem;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Backend;

public sealed class BackendClientTests : BackendTest
{
    private readonly List<string?> replies = [];

    [Fact]
    public void RecordsKeepTheirKeysInOrderAndCarryTheKeyInAHeader()
    {
        SocialApiMain.EditLocalUserName("Ann");
        hnet_Main.Send(RequestTypes.SendUserInfo, replies.Add, "doc");
        hnet_Main.Send(RequestTypes.Session, null, new { newSession = true });
        hnet_Main.Send(RequestTypes.GetScriptables, null);
        hnet_Main.Send(RequestTypes.GetSettings, null);
        Settle();

        // The beginning shared by the first three bodies. The settings request carries the version
        // alone.
        var player = $$"""{"Version":"1.0","socialType":"none","socialID":"","deviceID":"{{Device.Id}}",""";
        // Compared as text, so the order of keys counts. The string argument is sent as it is,
        // while the object becomes JSON inside a string, with its quotes escaped.
        string[] bodies =
        [
            player + "\"Name\":\"Ann\",\"data\":\"doc\"}",
            player + """ "data":"{\"newSession\":true}"}""".Trim(),
            player + "\"data_key\":\"all\"}",
            """{"Version":"1.0"}""",
        ];
        Assert.Equal(bodies, Requests.Select(request => request.Body));
        Assert.Equal("Bearer " + SocialApiMain.Keys.DeviceKey, Requests[0].Authorization);
        Assert.StartsWith("tarnelclient/1.0 (", Requests[0].Agent);
        // One of the four requests has a callback, and it gets the reply with its leading byte
        // order mark still on.
        Assert.Equal("\uFEFFok", Assert.Single(replies));
    }

    [Fact]
    public void ARequestWaitsForTheOneBeforeWhichFailsOnceWhenItTimesOut()
    {
        hnet_Main.ParametersAsset.TimeOut = 0.5f;
        Reply(RequestTypes.GetUserInfo, Silence);
        hnet_Main.Send(RequestTypes.GetUserInfo, replies.Add);
        hnet_Main.Send(RequestTypes.Session, _ => replies.Add("second"));
        Settle();

        // The silent request ends with a single null after 0.5 seconds, and the next one is
        // answered after it.
        Assert.Equal([null, "second"], replies);
        Assert.Contains(am_Stratum.Waiting, item => item.Label == "HTTP" && item.EventDic["Errors"] == "Request timeout");
    }

    [Fact]
    public void ErrorsReachTheCallbackAndAnUnknownTypeDoesNotStopTheQueue()
    {
        hnet_Main.ParametersAsset.RequestsList.RemoveAll(request => request.RequestType == RequestTypes.GetSettings);
        Reply(RequestTypes.GetUserInfo, null);
        Reply(RequestTypes.Session, "error code 7");
        foreach (var type in new[] { RequestTypes.GetSettings, RequestTypes.GetUserInfo, RequestTypes.Session })
            hnet_Main.Send(type, replies.Add);
        Settle();

        // Three requests give two replies: the type without a row never calls back. A failed
        // request gives null, while an error text arrives as an ordinary reply.
        Assert.Equal([null, "\uFEFFerror code 7"], replies);
    }

    [Fact]
    public void SecretsAreSentButNeverLogged()
    {
        rms_Main.Init(connectionReached: false);
        cm_Main.UserToken = "secret-token";
        hnet_Main.Send(RequestTypes.SendPushToken, null);
        Settle();

        // Shows that the token was sent and that the request was logged, as otherwise the absence
        // of secrets from the log would prove nothing.
        Assert.Equal("secret-token", Assert.Single(Requests)["PushToken"]);
        Assert.Contains(LogLines, line => line.Contains("Sending Post Type SendPushToken"));
        Assert.DoesNotContain(LogLines, line => line.Contains("secret-token") || line.Contains(SocialApiMain.Keys.DeviceKey));
    }
}
