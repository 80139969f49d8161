/*
 * Changes the settings in one run of the game and looks for them in a second run under the same
 * name. ChangeEverything works through the screen and compares each control with the part of the
 * game it steers, such as the audio, the quality level or the camera. ComeBack then expects
 * exactly the values left behind, so a value changed in the first has to be changed in the second
 * too. The helpers at the end find controls by the names of their scene objects, which must be
 * unique.
 */
using CharacterModule;
using CustomSettings;
using SocialSystem;
using Velk.Game;

namespace Velk.Playthroughs.Plays;

/// <summary>Every setting of the settings screen, as it acts at once and after a restart.</summary>
internal sealed class SettingsPlay() : Playthrough("settings", "Each setting acts at once, and is kept; music goes on from track to track.")
{
    private const string NewName = "Zoe";

    public override void Direct(Stage stage)
    {
        stage.Play("Ada", ChangeEverything);
        stage.Play("Ada", ComeBack);
    }

    private static void ChangeEverything(Player ada)
    {
        ada.LaunchToMenu();
        ada.Click("Settings");
        ada.WaitForText("CONTROLS AND GRAPHICS");
        ada.Idle(0.5f);
        ada.Shot("settings");

        SwitchMusicOffAndOn(ada);
        MusicGoesOnToTheNextTrack(ada);

        ada.Click("Sounds");
        ada.WaitUntil(() => SoundManager.Instance is { SMEnabled: false }, what: "sound effects are off");

        SetShare(ada, "MusicVolume", 0.25f);
        // The drag ends near a quarter, not exactly on it, hence the wide tolerance. The volume
        // and the label are then compared with the value really stored, so 0.26 has to read "26%".
        Check.Near(0.25, Settings.GetSetting("MusicVolume")!.value, within: 0.03);
        Check.Near(Settings.GetSetting("MusicVolume")!.value, MusicInGame.Instance!.MyAudio.Volume, within: 0.001);
        Check.Equal($"{Maths.RoundToInt(Settings.GetSetting("MusicVolume")!.value * 100f)}%", ada.TextOf("MusicVolume value"));

        // The next run expects this to read "80%".
        SetShare(ada, "Sensitivity", 0.8f);
        Choose(ada, "QualitySettings", "Low");
        Check.Equal(0, Quality.Level);
        Choose(ada, "ShadowsQuality", "Off");
        Check.That(!Quality.SunShadows && !Quality.BlobShadows, "no shadows are drawn");

        ada.Fill("Name", NewName);
        ada.Tap(Key.Enter);
        ada.WaitUntil(() => SocialApiMain.GetLocalUserName() == NewName, what: "the new name is kept");

        ChooseCountry(ada);
        ada.Click("PushNotifications");
        // This switch takes effect at the next start, where ComeBack is met by "Play as guest";
        // here that text must not appear yet.
        ada.Click("Use_GPGS");
        ada.Idle(0.5f);
        Check.That(!Sees(ada, "Play as guest"), "signing in waits for the next start");
        ada.Shot("changed");

        ada.Click("Back");
        ada.WaitForText(NewName);
        // An active image without a sprite does not count, as it would show no flag.
        ada.WaitUntil(
            () => Scenes.FindAll<Image>().Any(flag => flag.SceneObject.Name == "Player flag" && flag.SceneObject.ActiveInScene && flag.Sprite is not null),
            what: "the flag of the chosen country shows on the player's card");
        ada.Shot("home");
        CheckCameraSensitivity(ada);
        ada.Shot("map");
    }

    /// <summary>The settings are as they were left, the screen draws them, and the sign-in switch acts now.</summary>
    private static void ComeBack(Player ada)
    {
        ada.Launch();
        ada.WaitForText("Play as guest");
        ada.Click("Play as guest");
        ada.WaitForScene("Menu");
        ada.WaitForText(NewName);
        // Sounds were clicked once and music twice, so one is off and the other is back on.
        Check.That(!SoundManager.Instance!.SMEnabled && MusicInGame.Instance!.MMEnabled, "sound effects stay off, music on");
        Check.Equal((0, false), (Quality.Level, Quality.SunShadows));

        ada.Click("Settings");
        ada.WaitForText("CONTROLS AND GRAPHICS");
        Check.Equal("Low", ada.TextOf("QualitySettings"));
        Check.Equal("Off", ada.TextOf("ShadowsQuality"));
        Check.Equal("80%", ada.TextOf("Sensitivity value"));
        Check.Equal("France", ada.TextOf("Country name"));
        Check.That(!Toggle("Sounds").IsOn && Toggle("Music").IsOn && !Toggle("PushNotifications").IsOn, "the switches show the settings");
        Check.Equal(0f, Settings.GetSetting("PushNotifications")!.value);
        // The screen is laid out anew at a small and a large size, and controls that could slip
        // out of reach are tried at both.
        foreach (var (width, height) in new[] { (960, 540), (1920, 1080) })
        {
            ada.Resize(width, height);
            ada.Idle(0.3f);
            Check.That(ada.CanClick("Music") && ada.CanClick("Use_GPGS") && ada.CanClick("Back"), $"every control is in reach at {width}x{height}");
            ada.Shot($"settings {width}x{height}");
        }
    }

    /// <summary>The picker narrows the countries down as the player types, and a click on one chooses it.</summary>
    private static void ChooseCountry(Player ada)
    {
        Check.Equal("Worldwide", ada.TextOf("Country name"));
        ada.Click("CHANGE");
        ada.WaitForText("CHOOSE YOUR COUNTRY");
        // Typed in lower case, so the search has to ignore case to find "France".
        ada.Fill("Country search", "fra");
        ada.Idle(0.3f);
        Check.That(ada.Sees("France") && !ada.Sees("Germany"), "the search narrows the list");
        ada.Shot("countries");
        ada.Click("France");
        ada.WaitUntil(() => Scenes.Find<CommonClasses.Culture.CultureSelectPopUp>() is null, what: "the picker closes");
        Check.Equal("France", ada.TextOf("Country name"));
        Check.Equal("France", CommonClasses.Culture.CultureInfoStorage.LocalUserCountryInfo?.name);
    }

    private static void SwitchMusicOffAndOn(Player ada)
    {
        var music = MusicInGame.Instance!;
        Check.That(music.MMEnabled && music.MyAudio.IsPlaying, "the menu's music plays");
        ada.Click("Music");
        // Switching music off disables the audio component itself, so switching it on is checked
        // for both enabled and playing.
        ada.WaitUntil(() => !music.MyAudio.Enabled, what: "music stops");
        Check.Equal(0f, Settings.GetSetting("Music")!.value);

        ada.Click("Music");
        ada.WaitUntil(() => music.MyAudio.Enabled && music.MyAudio.IsPlaying, what: "music plays again");
    }

    /// <summary>A track that ends makes way for the next one of the playlist.</summary>
    private static void MusicGoesOnToTheNextTrack(Player ada)
    {
        var music = MusicInGame.Instance!;
        // Read before the wait, because the number changes when the track ends.
        var (track, tracks) = (music.musicNumber, music.MusicPlayLists[music.musicTheme].MusicTracks.Length);
        // Waits for the clip's full length although part of it has already played, so the next
        // track has to last longer than that part plus half a second.
        ada.Idle(music.MyAudio.Clip!.Seconds + 0.5f);
        // The remainder wraps the list around: with 3 tracks, number 2 is followed by 0.
        Check.Equal((track + 1) % tracks, music.musicNumber);
        Check.That(music.MyAudio.IsPlaying, "the next track plays");
    }

    private static void CheckCameraSensitivity(Player ada)
    {
        ada.EnterFirstMap();
        // Sensitivity can be compared once a map has an active camera, which is why this check
        // leaves the menu.
        ada.WaitUntil(() => BasicCamera.ActiveCamera is not null, what: "a camera looks");
        Check.Near(Settings.GetSetting("Sensitivity")!.value, BasicCamera.ActiveCamera!.Sensitivity, within: 0.001);
        ada.LeaveMap();
    }

    private static void SetShare(Player ada, string slider, float share)
    {
        var rect = Rect(slider);
        // Drags from the middle of the track to the share of its width, at the same height: a
        // track from 100 with width 200 and a share of 0.25 ends at 150.
        ada.Drag(rect.Center, new Vector2(rect.X + share * rect.Width, rect.Center.Y));
        ada.Idle(0.2f);
    }

    private static void Choose(Player ada, string dropdown, string option)
    {
        ada.Click(dropdown);
        ada.Click(option);
        ada.Idle(0.2f);
    }

    /// <summary>
    /// Compares whole texts, so a longer text that merely contains the words does not count.
    /// </summary>
    private static bool Sees(Player ada, string text) => ada.VisibleTexts().Any(shown => shown == text);

    /// <summary>
    /// Single throws when no toggle or more than one has the name, so a renamed control fails here
    /// at once.
    /// </summary>
    private static Toggle Toggle(string name) => Scenes.FindAll<Toggle>().Single(toggle => toggle.SceneObject.Name == name);

    private static Rect Rect(string name) =>
        Scenes.FindAll<Slider>().Single(slider => slider.SceneObject.Name == name).Track!.VisibleRect;
}
