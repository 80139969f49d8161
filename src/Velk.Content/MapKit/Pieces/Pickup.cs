/*
 * Turns one map entry into a floating collectable. Mistake checks the item and the amounts, and
 * AddTo hangs an object above the floor that holds the trigger sphere and the LootItem, with the
 * visible model as its child. The LootItem's onActivated event switches model and trigger
 * together, so that what is seen and what can be touched agree, while onCollect only plays the
 * sound.
 */
using Gameplay.LootSystem;
using MapsSystem;
using Velk.Content.Sounds;

namespace Velk.Content.MapKit;

/// <summary>A coin or a gem that floats over a floor.</summary>
public sealed record Pickup : Piece
{
    private const string Coins = "soft";
    private const string Gems = "real";
    private const float FloatHeight = 1.2f;
    private const float ReachMetres = 0.9f;

    private static readonly Mesh Coin = Mesh.Of(
            Shapes.Cylinder(0.42f, 0.08f, sides: 12).Painted(Color.Hex(0xFFB020)),
            Shapes.Torus(0.42f, 0.075f, sides: 12, tubeSides: 4).Painted(Color.Hex(0xFFDA55)),
            Shapes.Slab([(0f, 0.27f), (0.17f, 0f), (0f, -0.27f), (-0.17f, 0f)], height: 0.16f, bevel: 0.03f)
                .Painted(Color.Hex(0xFFF0B0)))
        .AlongZ()
        .Glowing(0.5f);

    private static readonly Mesh Gem = Shapes.Lathe([(0f, -0.5f), (0.45f, 0.15f), (0.26f, 0.4f)], sides: 6)
        .Painted(Color.Hex(0x9560F0), Color.Hex(0xDCC4FF))
        .Glowing(0.45f);

    private static readonly Material Polished = new() { Name = nameof(Polished), Shine = 0.8f };

    /// <summary>The id of the catalogue item that it gives.</summary>
    public string Item { get; init; } = Coins;

    public int Min { get; init; } = 5;

    /// <summary>The largest amount that it gives, itself included.</summary>
    public int Max { get; init; } = 10;

    /// <summary>
    /// Equal bounds pass, which gives a fixed amount.
    /// </summary>
    public override string? Mistake =>
        Item is not (Coins or Gems) ? $"\"item\" is \"{Coins}\" or \"{Gems}\"."
        : Min < 1 || Max < Min ? "\"min\" must be at least 1, and \"max\" at least \"min\"."
        : null;

    public override void AddTo(Course course)
    {
        var id = course.NextPickupId();
        var pickup = Place(course).AddChild($"Pickup {id}", new(0f, FloatHeight, 0f));
        pickup.Layer = Layers.IgnoreRays;
        var trigger = pickup.Add(new SphereCollider { Radius = ReachMetres, IsTrigger = true });

        // A child of its own, so that the spin and bob leave the trigger still and hiding it does
        // not switch off the object that carries the LootItem.
        var model = pickup.AddChild("Model");
        model.AddMesh(Item == Gems ? Gem : Coin, Polished);
        model.Add(new Ornament { spin = new Vector3(0f, 140f, 0f), bob = new Vector3(0f, 0.12f, 0f) });

        // The upper bound goes in one higher because Max counts itself and ammountMax does not:
        // the default 5 to 10 is passed as 5 and 11.
        var loot = pickup.Add(new LootItem
        {
            UniqId = id,
            itemId = Item,
            ammountMin = Min,
            ammountMax = Max + 1,
            collectorMask = LayerMask.Of(Layers.LocalPlayer),
        });
        loot.onActivated.WireActive(model);
        loot.onActivated.Wire(trigger, static (collider, isShown) => collider.Enabled = isShown);

        // The state comes again with every update of the room, so the sound goes with the collecting alone.
        loot.onCollect.Plays(Sfx.Pickup);
    }
}
