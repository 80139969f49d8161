/*
 * Builds the object that stands for a burst: three particle emitters on child objects, and on the
 * root a spatial sound source with the vfx_Item that plays its part in the effect's life.
 * ImpactTables lists this template under ThrownItemsTable.BlastKey, which ties it to a grenade's
 * end.
 */
using Velk.Content.Sounds;
using VFXSpawner;

namespace Velk.Content.Weapons;

/// <summary>A grenade's burst: a ball of fire, hot fragments, a cloud of smoke that lingers, and the bang.</summary>
internal sealed class GrenadeBlastTemplate() : TemplateBuilder(ImpactTables.BlastTemplate)
{
    /// <summary>Seconds that the smoke takes to clear.</summary>
    private const float Shown = 2.2f;

    protected override SceneObject Build()
    {
        var root = new SceneObject("GrenadeBlast");
        // Not additive, so that it stays orange against a pale floor.
        root.AddChild("Fire").Add(new ParticleEmitter
        {
            Burst = 40,
            Duration = 0f,
            Lifetime = (0.25f, 0.5f),
            Speed = (2f, 7f),
            Drag = 6f,
            Size = (1.6f, 0.4f),
            StartColor = new Color(1f, 0.72f, 0.2f),
            EndColor = new Color(0.85f, 0.2f, 0.05f, 0f),
        });
        root.AddChild("Fragments").Add(new ParticleEmitter
        {
            Blend = Blend.Additive,
            Burst = 30,
            Duration = 0f,
            Lifetime = (0.3f, 0.7f),
            Speed = (8f, 16f),
            Gravity = 9f,
            Drag = 1f,
            Size = (0.08f, 0.02f),
            StartColor = new Color(1f, 0.8f, 0.35f),
            EndColor = new Color(1f, 0.35f, 0.05f, 0f),
        });
        // Gravity is negative, so the smoke rises while the fragments fall. Its longest puffs live
        // for Shown, 2.2 seconds, against 0.7 for the fragments and 0.5 for the fire.
        root.AddChild("Smoke", new Vector3(0f, 0.3f, 0f)).Add(new ParticleEmitter
        {
            Burst = 18,
            Duration = 0f,
            Lifetime = (1.2f, Shown),
            Speed = (0.6f, 2.2f),
            Gravity = -0.6f,
            Drag = 1.5f,
            Size = (1f, 2.6f),
            StartColor = new Color(0.32f, 0.3f, 0.28f, 0.75f),
            EndColor = new Color(0.55f, 0.53f, 0.5f, 0f),
        });
        var audio = root.Add(new AudioSource { IsSpatial = true, NearDistance = 8f, FarDistance = 120f });
        // Takes the same constant as the smoke's longest life, so that a change to Shown moves
        // both together.
        root.Add(new vfx_Item { lifeTime = Shown, Clip = Sfx.Explosion, Audio = audio });
        return root;
    }
}
