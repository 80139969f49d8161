namespace AudioManager;

/// <summary>Plays a list of clips on a source of its own, one after the other. In order, it begins with the second.</summary>
public sealed class am_Source : Component
{
    public AudioSource? _source;
    public List<AudioClip> Playlist = [];
    public bool Randomly;

    /// <summary>Without it, a clip leaves the list once it has played.</summary>
    public bool Repeat;
    public int playingClip;

    /// <summary>A scene's own label for the source; it changes nothing here.</summary>
    public int SourceType;

    public void PlayOneShot(AudioClip clip) => _source?.PlayOneShot(clip);

    public void PlayList(List<AudioClip> clips, bool randomly, bool repeat)
    {
        if (_source is not null)
            (Playlist, Randomly, Repeat) = (clips, randomly, repeat);
    }

    protected override void OnUpdate()
    {
        if (_source is not { IsPlaying: false } || Playlist.Count == 0)
            return;

        if (Randomly)
            PlayAt(Rng.Range(0, Playlist.Count));
        else if (playingClip + 1 < Playlist.Count)
            PlayAt(++playingClip);
        else if (Repeat)
            PlayAt(playingClip = 0);
    }

    private void PlayAt(int position)
    {
        PlayOneShot(Playlist[position]);
        if (!Repeat)
            Playlist.RemoveAt(position);
    }
}
