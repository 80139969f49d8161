using Velk.Content.Launch;
using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>The music player and the sound manager. They last for the whole game, so only the launch scene has them.</summary>
internal static class AudioServices
{
    public static void AddTo(Scene scene)
    {
        // The first playlist is current from the start, and selecting the current one plays nothing: the menu's comes second.
        var music = new MusicInGame { MusicPlayLists = [Playlist("levels", Songs.Levels), Playlist("loby", Songs.Lobby)] };
        scene.AddService(music).SceneObject.Add<AudioSource>();
        scene.AddService(new SoundManager()).SceneObject.Add<AudioSource>();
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
