/*
 * Hooks two handlers to the weapon controller's shot and reload actions at the start, and unhooks
 * them when destroyed. Each handler looks up the clip by the controller's ItemID as the action
 * fires, so a change of weapon needs no new hooks. Without a controller for the root nothing is
 * hooked and the sounds stay off.
 */
using CustomDebugger;
using Velk.Game;

namespace ShootingSystem.Audio;

/// <summary>Plays its weapon's shot and reload sounds.</summary>
public sealed class ss_AudioController : Component
{
    public const string ShotAction = "shootAudio";

    public ss_Controller? _Entity;
    public AudioSource? Source;

    /// <summary>
    /// Both stay null when no controller was found, which tells OnDestroyed that there is nothing
    /// to remove.
    /// </summary>
    private Action<Transform>? shot;
    private Action<Transform>? reload;

    protected override void OnStarted()
    {
        _Entity ??= ss_Controller.getEntity(SceneObject.Root);
        if (_Entity is null)
        {
            Debugger.Warning("<ss_AudioController> [Start] Can't find Shoot Cotroller Entity");
            return;
        }

        shot = PlayShot;
        reload = PlayReload;
        _Entity.AddAction(ShotAction, shot);
        _Entity.AddAction(ss_Controller.ReloadAction, reload);
    }

    protected override void OnDestroyed()
    {
        if (_Entity.OrNull() is not { } entity)
            return;

        if (shot is not null)
            entity.RemoveAction(ShotAction, shot);
        if (reload is not null)
            entity.RemoveAction(ss_Controller.ReloadAction, reload);
    }

    /// <summary>Through the sound manager, so that the player's sound settings hold.</summary>
    private void Play(AudioClip? clip)
    {
        if (Source.OrNull() is { } source)
            SoundManager.PlaySound(clip, source);
    }

    private void PlayShot(Transform t)
    {
        if (_Entity.OrNull() is { } entity && t == entity.Transform)
            Play(ss_Main.ItemData(entity.ItemID)?.AudioSettings.ShotClip);
    }

    private void PlayReload(Transform t)
    {
        // Compares roots, where PlayShot wants the controller's own transform: a reload raised
        // with a child of the same character still sounds.
        if (_Entity.OrNull() is { } entity && t.Root == entity.Transform.Root)
            Play(ss_Main.ItemData(entity.ItemID)?.AudioSettings.ReloadClip);
    }
}
