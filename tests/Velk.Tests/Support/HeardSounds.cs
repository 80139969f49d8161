namespace Velk.Tests;

/// <summary>Lists by name, such as "Sounds/go", the one-shots that the game starts while it listens.</summary>
internal sealed class HeardSounds : IDisposable
{
    public HeardSounds() => AudioSource.OneShotStarted += Hear;

    public List<string> Names { get; } = [];

    public int Count(AudioClip clip) => Names.Count(name => name == clip.Name);

    public void Dispose() => AudioSource.OneShotStarted -= Hear;

    private void Hear(AudioClip clip) => Names.Add(clip.Name);
}
