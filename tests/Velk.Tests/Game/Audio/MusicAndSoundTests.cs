/*
 * Checks the music player, the sounds wired to events, the two kinds of clip sequence and the
 * rendered clips themselves. The constructor adds the audio services to the scene; the tests
 * change settings, let stepped time pass and look at the AudioSource that should be playing. The
 * sequence tests use three short clips, so the clip playing at a given moment follows from the
 * time passed.
 */
using AudioManager;
using CustomSettings;
using Velk.Content.Sounds;
using Velk.Game;

namespace Velk.Tests.Game.Audio;

public sealed class MusicAndSoundTests : GameTest
{
    /// <summary>
    /// Each clip claims 0.5 seconds but renders no samples, which is enough where just the timing
    /// matters.
    /// </summary>
    private static readonly AudioClip[] Clips = [new("a", 0.5f, () => []), new("b", 0.5f, () => []), new("c", 0.5f, () => [])];

    public MusicAndSoundTests()
    {
        AudioServices.AddTo(Scene);
        Step();
    }

    private static AudioSource Music => MusicInGame.Instance!.MyAudio;

    [Fact]
    public void MusicStartsWithAnotherPlaylistOnlyAndIsMutedWithoutARestart()
    {
        MusicInGame.SelectPlayList("levels");
        MusicInGame.SelectPlayList("unknown");
        Assert.False(Music.IsPlaying);

        MusicInGame.SelectPlayList("loby");
        MusicInGame.SelectPlayList("loby");
        Settings.SetSetting("AudioEnabled", 0f);
        Settings.SetSetting("MusicVolume", 0.2f);
        StepSeconds(1f);

        // The second choice of the same playlist does not restart it. AudioEnabled at 0 mutes the
        // source and leaves it playing, so the music can come back without starting over.
        Assert.Equal((Songs.Lobby[1], true, true, 0.2f), (Music.Clip, Music.IsPlaying, Music.Mute, Music.Volume));
    }

    [Fact]
    public void TracksGoOnInOrderAfterMusicWasSwitchedOffAndOn()
    {
        // A playlist holds asset names, so the clips are registered as assets first and then
        // listed by name.
        MusicInGame.Instance!.MusicPlayLists[0].MusicTracks = [.. Clips.Select(clip => UseAsset(clip.Name, clip).Name)];
        MusicInGame.AutoGenClip();
        Settings.SetSetting("Music", 0f);
        StepSeconds(1f);
        Assert.False(Music.IsPlaying);

        Settings.SetSetting("Music", 1f);
        var first = Array.IndexOf(Clips, Music.Clip);
        for (var i = 1; i <= Clips.Length; i++)
        {
            // Slightly longer than a clip. Over three rounds the surplus is 3 x 0.05 = 0.15
            // seconds, too little to skip a clip, and the modulo leads from the last clip back to
            // the first.
            StepSeconds(0.55f);
            Assert.Same(Clips[(first + i) % Clips.Length], Music.Clip);
        }
    }

    [Theory]
    [InlineData("Sounds", false)]
    [InlineData("AudioEnabled", false)]
    [InlineData("Music", true)]
    public void AWiredSoundFollowsTheSettings(string switchedOff, bool plays)
    {
        var (jumped, jumper) = (new SceneEvent(), Scene.Add("Jumper"));
        jumped.Plays(Sfx.Jump, from: jumper);
        Settings.SetSetting("SoundsVolume", 0.3f);
        Settings.SetSetting(switchedOff, 0f);

        jumped.Invoke();

        var source = jumper.Require<AudioSource>();
        // A sound that is switched off leaves the source untouched, so its volume is still 1 and
        // not 0.3. The Music setting has no effect on wired sounds.
        Assert.Equal((plays, plays ? 0.3f : 1f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void ASwitcherPlaysClipAfterClipAndLetsTheLastOneEnd()
    {
        var source = Place(new AudioSource());
        var item = Place(new SoundItem { audioSource = source, clips = [.. Clips], Type = SoundItem.SourceType.Switcher });

        item.Play();
        // The clips change at 0.5, 1.0 and 1.5 seconds, so at 1.75 the first one is playing again,
        // with 0.25 seconds left. StopPlay lets that rest play out.
        StepSeconds(1.75f);
        item.StopPlay();

        Assert.Equal((0, true), (item.LastPlayClip, source.IsPlaying));
        StepSeconds(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(true, 0, "abc")]
    [InlineData(false, 1, "ac")]
    public void APlaylistSourceBeginsWithItsSecondClip(bool repeats, int lastPosition, string clipsLeft)
    {
        var player = Place(new am_Source { _source = Place(new AudioSource()) });
        player.PlayList([.. Clips], randomly: false, repeats);

        Step();
        Assert.Equal(1, player.playingClip);
        StepSeconds(1.25f);
        // When repeating, b and c end after 1.0 second and position 0 plays. Without repeating, b
        // has left the list, so position 1 is now c.
        Assert.Equal((lastPosition, clipsLeft), (player.playingClip, string.Concat(player.Playlist)));
    }

    [Fact]
    public async Task EverySoundHasItsLengthAndIsAudibleWithoutClipping()
    {
        var clips = Assets.Paths.Where(path => path.StartsWith("Sounds/") || path.StartsWith("Music/"))
            .Select(Assets.Require<AudioClip>);
        // ToList starts all renderings before the first one is awaited.
        await Assert.AllAsync(clips.Select(clip => (clip, rendering: clip.Prepare())).ToList(), async each =>
        {
            var samples = await each.rendering;
            // The samples hold two channels, so the length is halved before it is divided by the
            // rate. The last sample must be 0 for the sound to end in silence.
            Assert.Equal(each.clip.Seconds, samples.Length / 2f / AudioMixer.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.75f);
            Assert.Equal(0f, samples[^1]);
        });
    }
}
