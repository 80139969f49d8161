namespace ShootingSystem.VFX;

/// <summary>One muzzle flash: it fades out, then goes back to its spawner's pool, or away when it has none.</summary>
public sealed class ss_FlashController : Component
{
    public float FadeTime = 1.075f;
    public float DisableTime = 0.5f;
    public float FadeCurrentTimer;
    public ss_FlashSpawner? Spawner;
    public MeshRenderer? Renderer;

    private Material? m_Material;
    private Color FlashColor = Color.White;
    private Color m_FlashColor;

    public void StartFlash(float fadeTime, float disableTime, ss_FlashSpawner spawner)
    {
        (FadeTime, DisableTime, Spawner) = (fadeTime, disableTime, spawner);
        Restart();
        SceneObject.Active = true;
    }

    /// <summary>The colour is read as the flash is made, since it shows before it starts.</summary>
    protected override void OnCreated()
    {
        Renderer ??= Get<MeshRenderer>();
        if (Renderer is not null)
        {
            m_Material = Renderer.OwnMaterial();
            FlashColor = m_Material.Color;
        }
    }

    protected override void OnEnabled() => Restart();

    protected override void OnUpdate()
    {
        FadeCurrentTimer += GameTime.Delta;
        if (m_Material is not null && FadeTime > 0f)
        {
            m_FlashColor = m_FlashColor with { A = MathF.Max(0f, m_FlashColor.A - GameTime.Delta / FadeTime) };
            m_Material.Color = m_FlashColor;
        }

        if (FadeCurrentTimer < DisableTime)
            return;

        if (Spawner.OrNull() is { } spawner)
        {
            spawner.Store(this);
            SceneObject.Active = false;
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    private void Restart()
    {
        FadeCurrentTimer = 0f;
        m_FlashColor = FlashColor;
        m_Material?.Color = FlashColor;
    }
}
