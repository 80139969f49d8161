namespace Velk.Tests;

/// <summary>
/// Lists by name the one-shots that any source of the game starts, such as "Sounds/go", from the step after it is placed.
/// It follows the player from scene to scene. A source that starts two in one step is listed with its last twice.
/// </summary>
internal sealed class HeardSounds : Component
{
    private readonly Dictionary<AudioSource, int> started = [];

    public List<string> Names { get; } = [];

    public static HeardSounds Follow()
    {
        var holder = new SceneObject("Ears");
        var heard = holder.Add(new HeardSounds());
        Scenes.Active.Add(holder);
        holder.KeepAcrossScenes();
        return heard;
    }

    public int Count(AudioClip clip) => Names.Count(name => name == clip.Name);

    protected override void OnStarted() => Note(listing: false);

    protected override void OnLateUpdate() => Note(listing: true);

    private void Note(bool listing)
    {
        foreach (var source in Scenes.FindAll<AudioSource>(includeInactive: true))
        {
            var before = started.GetValueOrDefault(source);
            for (var i = listing ? before : source.OneShotsStarted; i < source.OneShotsStarted; i++)
                Names.Add(source.LastOneShot!.Name);
            started[source] = source.OneShotsStarted;
        }
    }
}
