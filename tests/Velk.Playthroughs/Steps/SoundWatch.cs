namespace Velk.Playthroughs;

/// <summary>Counts the one-shots that the game starts while it listens. Nothing need be heard: it counts what is played.</summary>
public sealed class SoundWatch : IDisposable
{
    private readonly List<AudioClip> heard = [];

    public SoundWatch() => AudioSource.OneShotStarted += heard.Add;

    public int Count(AudioClip clip) => heard.Count(each => each == clip);

    public void Dispose() => AudioSource.OneShotStarted -= heard.Add;
}
