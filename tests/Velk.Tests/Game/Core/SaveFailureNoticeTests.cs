/*
 * Checks that failed preference writes are told to the player once per run of failures. Fail
 * changes a value, flushes and steps, so that the notice can see Preferences.FlushFailure, and
 * Told collects the headers of the pop-ups in the scene.
 */
using UI.Messages;
using Utility;
using Velk.Content.PopUps;

namespace Velk.Tests.Game.Core;

public sealed class SaveFailureNoticeTests : UiTest
{
    public SaveFailureNoticeTests()
    {
        MessageCanvas.AddTo(Scene);
        Place(new SaveFailureNotice());
    }

    [Fact]
    public void TheFirstFailedWriteIsToldOnceAndAFailureAfterAGoodWriteAgain()
    {
        // A folder where the file's draft goes makes every write fail, as a full disk would.
        var draft = Directory.CreateDirectory(Path.Combine(DataFolder, "preferences.json.new"));
        Fail(times: 3);
        Assert.Equal([SaveFailureNotice.Header], Told());

        // With the folder gone one write succeeds and clears FlushFailure, which ends the run.
        // Three failures before it and one after therefore give two pop-ups and two error lines,
        // not four.
        draft.Delete();
        Preferences.SetInt("count", 0);
        Preferences.Flush();
        Step();
        Assert.Null(Preferences.FlushFailure);

        draft.Create();
        Fail(times: 1);
        Assert.Equal([SaveFailureNotice.Header, SaveFailureNotice.Header], Told());
        Assert.Equal(2, ErrorLines.Count(line => line.StartsWith("Progress could not be saved", StringComparison.Ordinal)));
    }

    private static void Fail(int times)
    {
        for (var write = 1; write <= times; write++)
        {
            Preferences.SetInt("count", write);
            Preferences.Flush();
            Step();
        }
        Assert.NotNull(Preferences.FlushFailure);
    }

    private static List<string> Told() =>
        [.. Scenes.FindAll<InfoPopUP>().Select(popUp => popUp.headerField!.Text)];
}
