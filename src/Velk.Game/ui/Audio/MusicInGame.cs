using CustomSettings;

namespace Velk.Game;

/// <summary>The music player: starts a playlist at a random track and runs through it in order, as the settings allow.</summary>
public sealed class MusicInGame : Component, ISettingChangeListener
{
    private static MusicInGame? instance;

    public MusicList[] MusicPlayLists = [];
    public int musicTheme;
    public int musicNumber;

    private bool mmEnabled;
    private AudioSource? mAudio;

    public static MusicInGame? Instance => instance = instance.OrNull() ?? Scenes.Find<MusicInGame>();

    /// <summary>A track of the current playlist other than the current one, if there is another.</summary>
    public static int RandomClipNumber => Instance?.DrawOtherTrack() ?? 0;

    public AudioSource MyAudio => mAudio ??= SceneObject.Require<AudioSource>();

    public bool MMEnabled
    {
        get => mmEnabled;
        set => MyAudio.Enabled = mmEnabled = value;
    }

    private string[] Tracks => MusicPlayLists.Length > 0 ? MusicPlayLists[musicTheme].MusicTracks : [];

    /// <summary>The playlist that is current already, or an unknown one, changes nothing.</summary>
    public static void SelectPlayList(string Name)
    {
        if (Instance is not { } player)
            return;

        var theme = Array.FindIndex(player.MusicPlayLists, playlist => playlist.name == Name);
        if (theme < 0 || theme == player.musicTheme)
            return;

        player.musicTheme = theme;
        AutoGenClip();
    }

    /// <summary>Starts a random track of the current playlist.</summary>
    public static void AutoGenClip() => Instance?.PlayTrack(RandomClipNumber);

    /// <summary>The player registers by itself when it starts.</summary>
    public void RegisterListener() { }

    public void SettingChanged(string id, float value, bool force)
    {
        switch (id)
        {
            case "Music":
                MMEnabled = value > 0f;
                if (mmEnabled && force)
                    AutoGenClip();
                break;
            case "MusicVolume":
                MyAudio.Volume = value;
                break;
            case "AudioEnabled":
                MyAudio.Mute = value <= 0f;
                break;
        }
    }

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        Settings.RegisterListener(this);
    }

    protected override void OnUpdate()
    {
        if (mmEnabled && MyAudio is { Clip: not null, IsPlaying: false } && Tracks.Length > 0)
            PlayTrack((musicNumber + 1) % Tracks.Length);
    }

    private int DrawOtherTrack()
    {
        if (Tracks.Length < 2)
            return 0;

        int drawn;
        do
            drawn = Rng.Range(0, Tracks.Length);
        while (drawn == musicNumber);
        return drawn;
    }

    private void PlayTrack(int number)
    {
        musicNumber = number;
        MyAudio.Clip = number < Tracks.Length ? Assets.Load<AudioClip>(Tracks[number]) : null;
        MyAudio.Play();
    }

    /// <summary>A named playlist of asset paths.</summary>
    public sealed class MusicList
    {
        public string name = "";
        public string[] MusicTracks = [];
    }
}
