using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>Plays a sound for the local player each time its object shows, as a pop-up does when it opens.</summary>
internal sealed class ShowSound : Component
{
    public required AudioClip clip;

    // A step later, so that what shows as the game starts, before the sound manager has taken the settings, is heard too.
    protected override void OnEnabled() => StartRoutine(PlayInTheNextStep());

    private IEnumerable<Wait> PlayInTheNextStep()
    {
        yield return Wait.Frame;
        SoundManager.PlaySound(clip);
    }
}
