/*
 * Checks how preferences, the log, the data folder and input behave at the edges of a running
 * game. The storage tests write through Preferences, then either flush and read the raw file or
 * restart the game on the same DataFolder and read the values back. The input tests queue events
 * in InputFeed, which reach Input only as Step runs.
 */
using System.Text;

namespace Velk.Tests.Engine;

public sealed class DeviceTests : GameTest
{
    [Fact]
    public void PreferencesAndTheDeviceIdOutliveTheGame()
    {
        var id = Device.Id;
        Preferences.SetString("date", "2030-01-02T03:04:05");
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("share", 2f);
        Restart();

        Assert.Equal(("2030-01-02T03:04:05", 3, 2f), (Preferences.GetString("date"), Preferences.GetInt("count"), Preferences.GetFloat("share")));
        // The key "share" was saved as a float only, so the integer lookup misses it and returns
        // the given default.
        Assert.Equal(-1, Preferences.GetInt("share", -1));
        Assert.Equal(id, Device.Id);
    }

    [Fact]
    public void TheFileHoldsTheValuesAsJsonWritesThem()
    {
        // The text comes to 10,400 UTF-16 units, with quotes and backslashes to escape and
        // surrogate pairs that must stay whole.
        var text = string.Concat(Enumerable.Repeat("Ünïcode \"quoted\" and \\ 😀 ", 400));
        Preferences.SetString("long", text);
        Preferences.SetFloat("share", 0.1f);
        Preferences.Flush();

        var expected = Json.Write(new
        {
            Strings = new Dictionary<string, string> { ["long"] = text },
            Ints = new Dictionary<string, int>(),
            Floats = new Dictionary<string, float> { ["share"] = 0.1f },
        });
        Assert.Equal(Encoding.UTF8.GetBytes(expected), File.ReadAllBytes(Path.Combine(DataFolder, "preferences.json")));
    }

    [Fact]
    public void ADamagedFileFallsBackToTheLastGoodCopyAndNeverReplacesIt()
    {
        Preferences.SetInt("count", 1);
        Preferences.Flush();
        // Round one leaves a damaged main file beside a good copy holding 1. If the flush in round
        // two took that damaged file as the new copy, the second restart could no longer read 1.
        for (var round = 0; round < 2; round++)
        {
            Preferences.SetInt("count", 2);
            Preferences.Flush();
            File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{\"Strings\":");
            Restart();
            Assert.Equal(1, Preferences.GetInt("count"));
        }
    }

    [Fact]
    public void AFolderThatRefusesTheLogStillStartsAndSaves()
    {
        // A folder already bearing this name keeps a file from taking it.
        Directory.CreateDirectory(Path.Combine(DataFolder, "device.log.previous"));
        Restart();
        DeviceLog.Info("after the restart");

        Assert.Contains(LogLines, line => line.StartsWith("The log is kept in memory only", StringComparison.Ordinal));
        Preferences.SetInt("count", 1);
        Preferences.Flush();
        Assert.Null(Preferences.FlushFailure);
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused() =>
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Device.Open(DataFolder)).Message);

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        var opened = false;
        Device.Browser = _ => opened = true;
        Assert.Equal((opens, opens), (Device.OpenAddress(address), opened));
    }

    [Fact]
    public void DatesAndNumbersAreWrittenTheSameEverywhere() =>
        Assert.Equal("3/4/2030 1:05:00 PM 0.5", $"{StartTime.AddMinutes(65)} {0.5f}");

    [Fact]
    public void AQuickClickReachesTheStepsEdgeByEdgeAtItsOwnPlace()
    {
        InputFeed.PointAt(new Vector2(10, 10));
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Release(Key.MouseLeft);
        InputFeed.PointAt(new Vector2(50, 50));

        // The whole click is queued before the first step, yet each step delivers one edge, and
        // the later move to (50, 50) must not shift the release.
        List<Touch?> touches = [];
        for (var i = 0; i < 3; i++)
        {
            Step();
            touches.Add(Input.Touch);
        }

        Assert.Equal([new Touch(TouchPhase.Began, new(10, 10), default), new Touch(TouchPhase.Ended, new(10, 10), default), null], touches);
    }

    [Fact]
    public void KeysAreHiddenWhileTypingAndReleasedWhenFocusIsLost()
    {
        Input.TextFocus = Place(new LifeEvents());
        InputFeed.Press(Key.W);
        Step();
        Assert.False(Input.IsHeld(Key.W));

        // The press was hidden, not dropped: W reads as held once the text focus goes, without a
        // second press.
        Input.TextFocus = null;
        Step();
        Assert.True(Input.IsHeld(Key.W));

        GameLoop.SetFocused(false);
        Step();
        Assert.True(Input.WasReleased(Key.W));
    }
}
