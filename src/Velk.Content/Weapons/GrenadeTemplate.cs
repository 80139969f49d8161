using Gameplay;
using MMOItems;
using MultiplierSystem;
using Velk.Content.Items;
using Velk.Rooms;
using static Gameplay.TransformElement;

namespace Velk.Content.Weapons;

/// <summary>
/// A thrown grenade: it bounces off the world and passes through characters. The thrower's copy flies; the others follow
/// it through the stream.
/// </summary>
internal sealed class GrenadeTemplate() : TemplateBuilder(ThrownItemsTable.GrenadeTemplate)
{
    /// <summary>A box, since a ball would roll on until it fell off the platform.</summary>
    private static readonly Vector3 Size = new(0.1f, 0.13f, 0.1f);

    /// <summary>Kilograms.</summary>
    private const float Mass = 1f;

    /// <summary>The share of its speed lost each second, so that it lands within a throw's reach and soon lies still.</summary>
    private const float Drag = 0.7f;

    /// <summary>Lively enough to skip along a floor, rough enough to come to rest before it bursts.</summary>
    private static readonly SurfaceMaterial Shell = new("Grenade", Friction: 0.8f, Bounciness: 0.35f);

    protected override SceneObject Build()
    {
        var root = new SceneObject("Grenade") { Layer = Layers.Thrown };
        root.AddChild(ItemModels.Build(WeaponTable.GrenadeItem));
        root.Add(new BoxCollider { Size = Size, Material = Shell });
        var body = root.Add(new Body { Mass = Mass, Drag = Drag });
        var view = root.Add<NetworkView>();
        root.Add(new OwnerSimulatedBody { body = body, view = view });

        var states = root.Add(new StatesController { baseController = true, enableCustomParameters = true });
        states.customParameterInfos =
        [
            CustomParameterInfo.Placement("Root", root.Transform, synchronize: true, PositionX, PositionY, PositionZ, RotationX, RotationY),
        ];
        view.observed.Add(states);

        root.Add(new immo_Item
        {
            netView = view,
            rigidBody = body,
            LimitedLifeTime = true,
            DestroyEvents = [ThrownItemsTable.Blast],
        });
        return root;
    }
}
