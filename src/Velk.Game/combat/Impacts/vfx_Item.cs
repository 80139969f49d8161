using Velk.Game;

namespace VFXSpawner;

/// <summary>An effect that shows for its lifetime, with its sound, and then waits for its next use.</summary>
public sealed class vfx_Item : Component
{
    public int innerID;
    public float lifeTime = 5f;
    public AudioClip? Clip;
    public AudioSource? Audio;

    private float timeLeft;

    protected override void OnEnabled()
    {
        timeLeft = lifeTime;
        if (Audio is not null && Clip is not null)
            SoundManager.PlaySound(Clip, Audio);
        foreach (var particles in SceneObject.GetAllBelow<ParticleEmitter>())
            particles.Play();
    }

    protected override void OnUpdate()
    {
        timeLeft -= GameTime.Delta;
        if (timeLeft > 0f)
            return;

        vfx_Main.FXDisabled(this);
        SceneObject.Active = false;
    }
}
