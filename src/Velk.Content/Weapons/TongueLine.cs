using Gameplay;
using ShootingSystem.Behaviors;
using ZidEzuVa;
using static ShootingSystem.Behaviors.ss_SpriteLine;

namespace Velk.Content.Weapons;

/// <summary>
/// The pulling gun's tongue: a pink band that flies from the gun's mouth to the enemy that a pull takes hold of, stays
/// on it while it is reeled in, and then draws back.
/// </summary>
internal static class TongueLine
{
    /// <summary>Metres across the band.</summary>
    private const float Thickness = 0.06f;

    /// <summary>As long as the pull lasts.</summary>
    private const float HoldSeconds = 1.5f;

    /// <summary>How fast the band draws back once it lets go, as a share of its length per second.</summary>
    private const float ReelSpeed = 9f;

    private static readonly Color Pink = Color.Hex(0xFF6A9A);

    public static void AddTo(SceneObject muzzle)
    {
        var node = muzzle.AddChild("Tongue");
        var line = node.Add(new ss_SpriteLine
        {
            StickTime = HoldSeconds,
            Speed = ReelSpeed,
            StickLayers = LayerMask.Of(Layers.Characters, Layers.LocalPlayer),
        });

        // Two bands across each other, so that it shows from every side.
        line.Lines.Add(Band(node));
        line.Lines.Add(Band(node.AddChild("Across", angles: new Vector3(0f, 0f, 90f))));

        var pulled = new EventClass
        {
            name = PushPullManager.LineKey,
            data = [new EventDataClass { i = 0, ParamType = ParameterTypes.Source }, new EventDataClass { i = 1, ParamType = ParameterTypes.Target }],
        };
        pulled.Actions.Wire(line, static (l, payload, key) => l.LineToTarget(payload, key));
        line.Events.Add(pulled);

        var fired = new EventClass { name = StaticEventsManager.PullKey };
        fired.Actions.Wire(line, static (l, payload, _) => Reach(l, payload));
        line.Events.Add(fired);
        node.Add<DrawnWithWorld>();
    }

    /// <summary>
    /// The shooter's own tongue flies out as its shot takes hold of a character. The pull itself starts the line only where
    /// the pulled character is moved, which for a bot in a room is the master's client, not the shooter's.
    /// </summary>
    private static void Reach(ss_SpriteLine line, object[] payload)
    {
        if (payload is not [Transform gun, Transform hit, ..] || gun.IsGone() || hit.IsGone()
            || gun.SceneObject.Root != line.SceneObject.Root || BotsStorage.GetMarker(hit) is not { } target)
            return;

        line.LineToTarget([line.SceneObject.Root.Transform, target.Transform], PushPullManager.LineKey);
    }

    /// <summary>A band along the line's forward axis, starting at the line.</summary>
    private static SpriteRenderer Band(SceneObject parent)
    {
        var band = parent.AddChild("Band", angles: new Vector3(0f, -90f, 0f));
        band.Transform.LocalScale = new Vector3(1f / StretchPerMetre, 1f, 1f);
        return band.Add(new SpriteRenderer
        {
            Shape = QuadShape.Beam,
            Color = Pink,
            Size = new Vector2(0f, Thickness),
            Pivot = new Vector2(0f, 0.5f),
        });
    }
}
