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
    private const float Radius = 0.07f;

    /// <summary>Kilograms.</summary>
    private const float Mass = 1f;

    /// <summary>Lively enough to skip along a floor, dull enough to come to rest before it bursts.</summary>
    private static readonly SurfaceMaterial Shell = new("Grenade", Friction: 0.5f, Bounciness: 0.45f);

    protected override SceneObject Build()
    {
        var root = new SceneObject("Grenade") { Layer = Layers.Thrown };
        root.AddChild(ItemModels.Build(WeaponTable.GrenadeItem));
        root.Add(new SphereCollider { Radius = Radius, Material = Shell });
        var body = root.Add(new Body { Mass = Mass });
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
