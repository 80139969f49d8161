using CommonClasses.Events;
using Velk.Game;

namespace Velk.Content.Sounds;

/// <summary>Gives a scene event its sound. Everything goes through the sound manager, so the player's settings hold.</summary>
public static class SoundWiring
{
    /// <summary>Plays the sound for the local player alone, from no place: <c>button.Clicked.Plays(Sfx.Click)</c>.</summary>
    public static void Plays<T>(this SceneEventBase<T> raised, AudioClip clip) =>
        raised.Wire(clip, static sound => SoundManager.PlaySound(sound));

    /// <summary>Plays the sound from an object in the world.</summary>
    public static void Plays<T>(this SceneEventBase<T> raised, AudioClip clip, SceneObject from) =>
        raised.Wire(from.AddSound(clip), static sound => sound.Play());

    /// <inheritdoc cref="Plays{T}(SceneEventBase{T}, AudioClip)"/>
    public static void Plays(this BoolEventContainer entry, AudioClip clip) =>
        entry.Wire(clip, static sound => SoundManager.PlaySound(sound));

    /// <inheritdoc cref="Plays{T}(SceneEventBase{T}, AudioClip, SceneObject)"/>
    public static void Plays(this BoolEventContainer entry, AudioClip clip, SceneObject from) =>
        entry.Wire(from.AddSound(clip), static sound => sound.Play());

    /// <summary>Lets an object sound from where it is. All its sounds share one source.</summary>
    public static SoundItem AddSound(
        this SceneObject sounding, AudioClip clip, SoundItem.SourceType type = SoundItem.SourceType.Normal)
    {
        var source = sounding.Get<AudioSource>() ?? sounding.Add(new AudioSource { IsSpatial = true });
        return sounding.Add(new SoundItem { audioSource = source, clips = [clip], Type = type });
    }
}
