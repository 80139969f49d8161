using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>Plays a sound for the local player each time its object shows, as a pop-up does when it opens.</summary>
internal sealed class ShowSound : Component
{
    public required AudioClip clip;

    protected override void OnEnabled() => SoundManager.PlaySound(clip);
}
