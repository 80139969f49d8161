using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>The music player and the sound manager. They last for the whole game, so only the launch scene has them.</summary>
internal static class AudioServices
{
    public static void AddTo(Scene scene)
    {
        // The first playlist is current from the start, and selecting the current one plays nothing: the menu's comes second.
        var music = new SceneObject("Music");
        music.Add(new AudioSource());
        music.Add(new MusicInGame { MusicPlayLists = [Playlist("levels", Songs.Levels), Playlist("loby", Songs.Lobby)] });
        scene.Add(music);

        var sounds = new SceneObject("Sounds");
        sounds.Add(new AudioSource());
        sounds.Add(new SoundManager());
        scene.Add(sounds);

        if (AudioMixer.IsOpen)
            PrepareEffects();
    }

    private static void PrepareEffects()
    {
        foreach (var clip in Sfx.All)
            clip.Prepare();
    }

    private static MusicInGame.MusicList Playlist(string name, IEnumerable<AudioClip> tracks) =>
        new() { name = name, MusicTracks = [.. tracks.Select(track => track.Name)] };
}
