/*
 * Builds the flying objects of two skills as scene objects that carry a mesh, a particle trail and
 * a transporter component. Each nested template hands its id to the TemplateBuilder base and makes
 * a new object whenever Build runs. The acid gob carries a SimpleTransporter and needs no further
 * wiring. The shock spark carries a MultiTargetTransporter in chain mode, whose collision event
 * both moves the spark and fires its burst, so what is seen of the chain depends on that event.
 * Both take their trail from one shared helper.
 */
using ZidEzuVa.BasicObjects;

namespace Velk.Content.Actors;

/// <summary>
/// What the bots' skills fly as: a gob of acid that flies straight at its target, and a spark of shock that leaps from
/// one enemy to the next. A skill's stage names the id; a chain's template is the id with "_multi" after it.
/// </summary>
internal static class TransporterTemplates
{
    public const string Acid = "acid";
    public const string Shock = "shock";

    private static readonly Color AcidGreen = Color.Hex(0x9BE23A);
    private static readonly Color ShockBlue = Color.Hex(0x7FE8FF);

    /// <summary>
    /// These are the bare ids, so the list holds "shock" and not the "shock_multi" that
    /// ShockTemplate passes to its base. Code that goes from an id to a chain's template must add
    /// the suffix itself.
    /// </summary>
    public static IReadOnlyList<string> Ids { get; } = [Acid, Shock];

    public sealed class AcidTemplate() : TemplateBuilder(Acid)
    {
        protected override SceneObject Build()
        {
            var gob = new SceneObject("Acid");
            gob.AddMesh(Shapes.Sphere(0.16f, 8).Roughened(0.02f).Painted(AcidGreen).Glowing(0.9f));
            gob.Add(Trail(AcidGreen, 40f));
            gob.Add(new SimpleTransporter
            {
                collisionDetectType = SimpleTransporter.CollisionDetectType.distance,
                damageTargetFilter = SimpleTransporter.DamageTargetFilter.currentTarget,
                spreadType = SimpleTransporter.SpreadType.transporting,
                detectDistance = 0.9f,
                speed = 14f,
                destroyTime = 2f,
            });
            return gob;
        }
    }

    /// <summary>It stands on each enemy as it strikes, so the leaps are seen.</summary>
    public sealed class ShockTemplate() : TemplateBuilder(Shock + "_multi")
    {
        protected override SceneObject Build()
        {
            var spark = new SceneObject("Shock");
            spark.AddMesh(Shapes.Sphere(0.22f, 6).Roughened(0.08f).Painted(ShockBlue).Glowing());
            spark.Add(Trail(ShockBlue, 60f));
            // The emitter does not start with the spark. It waits for the collision event below,
            // which plays one burst of 24 stars for each strike that is reported.
            var burst = spark.AddChild("Burst").Add(new ParticleEmitter
            {
                PlaysWhenEnabled = false,
                Burst = 24,
                Speed = (3f, 7f),
                Lifetime = (0.15f, 0.35f),
                Drag = 4f,
                Shape = QuadShape.Star,
                Size = (0.25f, 0.05f),
                StartColor = ShockBlue.Lighter(0.5f),
                EndColor = ShockBlue.WithAlpha(0f),
            });
            var chain = spark.Add(new MultiTargetTransporter
            {
                multiTargetSkillType = MultiTargetTransporter.MultiTargetSkillType.chain,
                collisionDetectType = SimpleTransporter.CollisionDetectType.distance,
                damageTargetFilter = SimpleTransporter.DamageTargetFilter.currentTarget,
                spreadType = SimpleTransporter.SpreadType.delayed,
                speed = 0.3f,
                destroyTime = 2f,
            });
            // The burst is a child of the spark, so moving the spark to the target's body center
            // carries the burst there too. The handlers get the spark and the burst as arguments,
            // which lets them be static and capture nothing.
            chain.onTargetCollision.Wire(spark, static (s, target) => s.Transform.Position = target.marker.BodyCenter.Position);
            chain.onTargetCollision.Wire(burst, static (b, _) => b.Play());
            return spark;
        }
    }

    private static ParticleEmitter Trail(Color color, float rate) => new()
    {
        Rate = rate,
        Spread = 180f,
        Speed = (0.2f, 0.8f),
        Lifetime = (0.2f, 0.45f),
        Size = (0.18f, 0.02f),
        StartColor = color,
        EndColor = color.WithAlpha(0f),
    };
}
