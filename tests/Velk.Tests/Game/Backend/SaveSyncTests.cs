/*
 * Checks when the local save is uploaded, when the stored one replaces it, and when neither may
 * happen. Activate fetches the stored document and must succeed before uploads start; from then on
 * Save triggers them, at once or in a batch depending on priority. Stored builds a backend
 * document with a chosen date, while Local and Uploads show which side won and what was sent.
 * Conflicts after a sign-in go through CheckAndResolveSaveConflicts, which may ask the player.
 */
using GlobalEventSystem;
using SocialSystem;
using Utility;
using Velk.Content.PopUps;
using Velk.Game;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Backend;

public sealed class SaveSyncTests : BackendTest
{
    public SaveSyncTests() => Place(new SyncSaves { syncEnabled = true });

    private static string? Local => SavingStorage.TryGetValue("progress")?.info;

    private List<string> Uploads => Seen(RequestTypes.SendUserInfo).ConvertAll(request => request["data"]!);

    [Fact]
    public void APlayerUnknownToTheBackendIsNewAndUploads()
    {
        var announced = 0;
        ges_Main.AddListener(SyncSaves.UploadedEvent, (_, _) => announced++);
        Save("local");

        // This error text means that the backend knows no such player. That counts as success, so
        // the local save may be uploaded, unlike after an unreadable reply.
        Assert.True(Activate("error code 0"));
        Assert.Equal((true, 1), (SocialApiMain.IsNewUser, announced));
        Assert.Equal([SavingStorage.FormatedData], Uploads);
    }

    [Theory]
    [InlineData(0, "stored", 0)]
    [InlineData(-1, "local", 1)]
    public void TheNewerOrEqualDocumentWins(int secondsNewer, string winner, int uploads)
    {
        Save("local");

        // Dated from the local change itself: with the same second the stored document wins and
        // nothing is sent, one second older and the local one is kept and uploaded.
        Assert.True(Activate(Stored(SavingStorage.Data.lastChange.AddSeconds(secondsNewer))));
        Assert.Equal((winner, uploads), (Local, Uploads.Count));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"Data":"{}","ResponseCode":1}""")]
    public void WithoutAReadableReplyNothingIsEverUploaded(string? reply)
    {
        Assert.False(Activate(reply));
        // A later important save must not upload either, as the backend may hold progress that
        // could not be read.
        Save("local");
        Settle();

        Assert.Empty(Uploads);
    }

    [Fact]
    public void MinorChangesWaitForOneBatch()
    {
        Activate(Stored(StartTime));
        Save("first", SavePriority.NotImportant);
        StepSeconds(4.9f);
        Save("last", SavePriority.NotImportant);
        Assert.Empty(Uploads);

        // 4.9 + 0.2 = 5.1 seconds after the first change. The second change joined the batch
        // without starting the wait again, or nothing would be sent yet.
        StepSeconds(0.2f);
        Settle();
        Assert.Contains("last", Assert.Single(Uploads));
    }

    [Fact]
    public void AnImportantUploadTakesALaterChangeOfTheSameFrameAlong()
    {
        Activate(Stored(StartTime));
        Save("important");
        Save("later", SavePriority.NotImportant);
        Settle();
        // The document is put together after both saves, so the minor change is already in it and
        // needs no batch of its own, as the next 6 seconds show.
        Assert.Contains("later", Assert.Single(Uploads));

        StepSeconds(6f);
        Assert.Single(Uploads);
    }

    [Theory]
    [InlineData("Yes", "stored")]
    [InlineData("No", "local")]
    public void UploadsWaitForTheAnswerToARestoreOfferAndThenSendWhatWasChosen(string answer, string kept)
    {
        MessageCanvas.AddTo(Scene);
        Activate(Stored(StartTime));
        // A new user with a local save, while the backend has a document: this is the conflict
        // that brings up the offer.
        SocialApiMain.IsNewUser = true;
        Save("local", SavePriority.NotImportant);
        var restored = false;
        SyncSaves.CheckAndResolveSaveConflicts(() => restored = true);
        StepSeconds(10f);
        // Ten seconds is well past the wait for a batch, so it is the open question that holds the
        // upload back.
        Assert.Empty(Uploads);

        Scenes.FindAll<InfoMesButtonUI>().Single(view => view.valueField!.Text == answer).button!.Clicked.Invoke();
        StepSeconds(10f);
        // The callback runs just for Yes, which also ends the state of a new user. After No the
        // local save stays and the player still counts as new.
        Assert.Equal((kept, answer == "Yes", answer == "No"), (Local, restored, SocialApiMain.IsNewUser));
        Assert.Equal(SavingStorage.FormatedData, Assert.Single(Uploads));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("<html>", 0)]
    [InlineData("error code 0", 1)]
    public void AfterASignInOnlyAnAccountKnownToBeEmptyIsWrittenUnasked(string? reply, int uploads)
    {
        Activate(Stored(StartTime));
        // Set after Activate, so the check after the sign-in gets a different answer from the
        // first fetch. Null and the HTML page leave the account's content unknown, so nothing is
        // written over it.
        Reply(RequestTypes.GetUserInfo, reply);
        SyncSaves.CheckAndResolveSaveConflicts(null);
        Save("local");
        StepSeconds(10f);

        Assert.Equal(uploads, Uploads.Count);
    }

    private static void Save(string info, SavePriority priority = SavePriority.Important) =>
        SavingStorage.Save(new SaveContainer { id = "progress", info = info }, priority, FilterUpdateType.DontChange);

    private static string Stored(DateTime lastChange)
    {
        var saves = new[] { new { filters = Array.Empty<string>(), id = "progress", info = "stored" } };
        // Written twice, because the reply carries the document as JSON text inside its Data
        // field.
        return Json.Write(new { Data = Json.Write(new { lastChange, saves }), ResponseCode = 1 });
    }

    private bool Activate(string? reply)
    {
        // Null until the callback has run, which keeps a failure apart from an answer that is
        // still to come.
        bool? result = null;
        Reply(RequestTypes.GetUserInfo, reply);
        SyncSaves.Activate(success => result = success);
        StepUntil(() => result.HasValue);
        // Lets uploads started by the activation arrive before a test counts them.
        Settle();
        return result!.Value;
    }
}
