/*
 * Runs the game's loader and log uploader against a test server whose files the tests edit on
 * disk. The constructor points the launch options at that server and places a loader. Fetch then
 * requests an asset and steps the game until an answer comes. RestartLoader starts the game anew
 * while the server and the stored data stay, which is how the tests tell a cached bundle from a
 * new download.
 */
using CustomDebugger;
using RemoteSettingsStr;
using ResourcesLoader;
using Velk.Content;
using Velk.Tests.Server;

namespace Velk.Tests.Game.Core;

/// <summary>The game's downloads and uploads, against the real server.</summary>
public sealed class BundleTests : GameTest
{
    private const string Greeting = "Extras/Greeting";
    private const string BundleFile = "bundles/android/extras";

    private readonly TestServer server = new();

    public BundleTests() => StartLoader();

    public override void Dispose()
    {
        // The game is torn down first, so that nothing in it still talks to a server that is gone.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ABundleIsDownloadedOnceAndAgainOnlyForAHigherVersion()
    {
        Assert.Equal("Welcome to Velk", Fetch(Greeting));

        // The content changes but the listed version does not, so after a restart the stored copy
        // must still answer.
        server.Edit(BundleFile, """{"objects":{"Greeting":"Newer"}}""");
        RestartLoader();
        Assert.Equal("Welcome to Velk", Fetch(Greeting));

        server.Edit(
            "bundles/LB_Versions.txt", """{"bundles":[{"id":"Extras","versions":[{"platform":0,"version":2,"size":9}]}]}""");
        RestartLoader();
        Assert.Equal("Newer", Fetch(Greeting));
        // The saved list takes over version 2 but holds size 0 where the server's says 9, so it is
        // not the server's text copied as it is.
        Assert.Equal(
            """{"bundles":[{"id":"Extras","versions":[{"platform":0,"version":2,"size":0}]}]}""",
            Preferences.GetString("LB_Versions"));

        // Now the version list cannot be parsed and the bundle file is gone, so only the stored
        // copy can give the answer.
        server.Edit("bundles/LB_Versions.txt", "<html>");
        File.Delete(server.PathOf(BundleFile));
        RestartLoader();
        Assert.Equal("Newer", Fetch(Greeting));
    }

    [Fact]
    public void ADownloadReportsProgressAndCanBeCancelled()
    {
        const int LargeEnoughToWatch = 40_000_000;
        // The padding makes the download last for many steps. The three dollar signs let the JSON
        // braces stand as they are, with only the triple ones filled in.
        server.Edit(BundleFile, $$$"""{"objects":{"Greeting":"Hello","Padding":"{{{new string('x', LargeEnoughToWatch)}}}"}}""");
        List<object?> answers = [];
        RequestResource.Load(Greeting, typeof(string), (asset, _) => answers.Add(asset));
        // This repeats a request that is still pending. Its callback must not run, or its text
        // would appear in the answers below.
        RequestResource.Load(Greeting, typeof(string), (_, _) => answers.Add("a repeated request"));

        // Steps without a pause, so that the download cannot pass between two of them.
        while (BundleLoadingManager.CalculateLoadingProgress() == 0f && answers.Count == 0)
            GameLoop.Step();
        Assert.True(BundleLoadingManager.isLoading);
        BundleLoadingManager.ForceStop();
        Step(2);

        // The stop answers the pending request with null, and the fetch below shows that the
        // loader still works afterwards.
        Assert.Equal([null], answers);
        Assert.Equal((false, 0f), (BundleLoadingManager.isLoading, BundleLoadingManager.CalculateLoadingProgress()));
        Assert.Equal("Hello", Fetch(Greeting));
    }

    [Fact]
    public void AFailedRequestAnswersNullAndTheQueueGoesOn()
    {
        server.Edit(BundleFile, "not a bundle");
        Assert.Null(Fetch("Unknown/Thing"));
        // The first request names an unknown bundle, the second one whose body cannot be parsed.
        // Both must be answered, because Fetch waits for an answer and an unanswered request would
        // block the queue.
        Assert.Null(Fetch(Greeting));

        server.Edit(BundleFile, """{"scenes":["maps/Tower.json"]}""");
        string? scene = null;
        RequestResource.Load(Greeting, typeof(object), (_, info) => scene = info);
        StepUntil(() => scene is not null);
        // For a bundle of scenes the callback's second argument carries the scene's name, here the
        // file name without folder and extension.
        Assert.Equal("Tower", scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogReachesTheServerOnlyWhileThatIsAllowed(bool allowed)
    {
        rms_Main.ParametersAsset.Parameters = [new("logging_LogcatFileCaptured", allowed.ToString())];
        rms_Main.Init(connectionReached: false);
        Place(new Uploader { url = server.Url + Uploader.EndpointPath });
        Step();

        DeviceLog.Info("a line worth sending");
        LogcatCapture.Capture();
        // The wait is on Pace and not on a received file, since no file arrives in the case where
        // sending is not allowed.
        StepUntil(() => !Pace.IsHeld);

        var received = Directory.GetFiles(server.PathOf(""), "2*.txt", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.Equal(allowed, received.Any(log => log.Contains("a line worth sending")));
    }

    private static object? Fetch(string path)
    {
        // Answers go into a list so that a null answer can be told apart from no answer yet.
        List<object?> answers = [];
        RequestResource.Load(path, typeof(string), (asset, _) => answers.Add(asset));
        StepUntil(() => answers.Count > 0);
        return answers[0];
    }

    private void StartLoader()
    {
        // The address must be set before the loader is placed, and again after a restart, which is
        // why both happen here.
        LaunchOptions.Current = new LaunchOptions { Server = new Uri(server.Url) };
        Place(new BundleLoader());
    }

    private void RestartLoader()
    {
        Restart();
        StartLoader();
    }
}
