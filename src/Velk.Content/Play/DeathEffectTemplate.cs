using static GameplayElement.GameplayElement;

namespace Velk.Content.Play;

/// <summary>The puff of sparks in front of the camera when the player touches something deadly.</summary>
internal sealed class DeathEffectTemplate() : TemplateBuilder($"VFX/{VFXList.CartoonExplosion}")
{
    protected override SceneObject Build()
    {
        var root = new SceneObject(nameof(VFXList.CartoonExplosion));
        root.Add(new ParticleEmitter
        {
            Burst = 36,
            Lifetime = (0.25f, 0.55f),
            Speed = (2f, 5f),
            Drag = 3f,
            Size = (0.35f, 0.05f),
            StartColor = Color.Hex(0xFFB020),
            EndColor = Color.Hex(0xFF5A5F, alpha: 0f),
        });
        return root;
    }
}
