using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>
/// The sound of a floor's blocks giving way, each heard from where it fell. A few sources take turns, so that blocks that
/// fall together are all heard and no block needs a source of its own.
/// </summary>
internal sealed class CrumbleSounds : Component
{
    private const int Voices = 4;

    public List<AudioSource> voices = [];

    private int next;

    /// <summary>Stands at the origin of what holds the blocks, so that a block's place there is its place here.</summary>
    public static CrumbleSounds AddTo(SceneObject parent)
    {
        var holder = parent.AddChild("Crumbling");
        var sounds = holder.Add(new CrumbleSounds());
        for (var i = 0; i < Voices; i++)
            sounds.voices.Add(holder.AddChild($"Voice {i + 1}").Add(new AudioSource { IsSpatial = true }));
        return sounds;
    }

    /// <param name="at">Where the block stood, in the space of what holds the blocks.</param>
    public void Crumble(Vector3 at)
    {
        var voice = voices[next];
        next = (next + 1) % voices.Count;
        voice.Transform.LocalPosition = at;
        SoundManager.PlaySound(Sfx.Crumble, voice);
    }
}
