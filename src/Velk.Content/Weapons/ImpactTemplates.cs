using VFXSpawner;

namespace Velk.Content.Weapons;

/// <summary>
/// A bullet hole: a dark spot with a scorched rim, just off the surface. It is a few centimetres across, so that a burst into
/// a wall up close leaves a pattern of holes rather than a dark stain.
/// </summary>
internal sealed class BulletHoleTemplate() : TemplateBuilder(ImpactTables.HoleTemplate)
{
    private const float Lift = 0.01f;
    private const float HoleMetres = 0.06f;
    private const float RimMetres = 0.17f;

    protected override SceneObject Build()
    {
        var root = new SceneObject("BulletHole");
        var rim = root.AddChild("Rim", new Vector3(0f, 0f, Lift));
        rim.Add(new SpriteRenderer { Shape = QuadShape.Glow, Size = new Vector2(RimMetres), Color = new Color(0.1f, 0.08f, 0.06f, 0.6f) });
        var hole = root.AddChild("Hole", new Vector3(0f, 0f, Lift * 1.5f));
        hole.Add(new SpriteRenderer { Shape = QuadShape.Disc, Size = new Vector2(HoleMetres), Color = new Color(0.05f, 0.05f, 0.06f) });
        return root;
    }
}

/// <summary>A burst of hot sparks that fall as they fade.</summary>
internal sealed class SparksTemplate() : TemplateBuilder(ImpactTables.SparksTemplate)
{
    protected override SceneObject Build()
    {
        var root = new SceneObject("Sparks");
        root.Add(new ParticleEmitter
        {
            Blend = Blend.Additive,
            Burst = 14,
            Duration = 0f,
            Spread = 70f,
            Lifetime = (0.12f, 0.35f),
            Speed = (3f, 8f),
            Gravity = 12f,
            Drag = 2f,
            Size = (0.06f, 0.01f),
            StartColor = new Color(1f, 0.8f, 0.35f),
            EndColor = new Color(1f, 0.35f, 0.05f, 0f),
            PlaysWhenEnabled = true,
        });
        root.Add(new vfx_Item { lifeTime = 0.5f });
        return root;
    }
}
