/*
 * Checks what follows a hit raised as a global event: decals grouped by surface kind, and timed
 * effects that are handed out again. Each test registers its templates and parameters before it
 * places the controller that reads them, then steps the game until the controller is ready. The
 * hit goes through ges_Main.Call, and the result is read from the controller's lists or from the
 * scene.
 */
using DecalSpawner;
using DecalSpawner.Scriptables;
using GlobalEventSystem;
using VFXSpawner;
using VFXSpawner.Scriptables;

namespace Velk.Tests.Game.Combat;

/// <summary>Bullet holes, bounded for each kind of surface, and timed effects that wait to be used again.</summary>
public sealed class ImpactTests : GameTest
{
    private const string HitKey = "Hit";
    private static readonly SurfaceMaterial Metal = new("Metal");

    [Fact]
    public void HolesGoOnTheirOwnSurfaceAndTheOldestMovesOnceTheKindIsFull()
    {
        UseAsset("Test/Hole", new SceneObject("Hole"));
        UseAsset("Test/Dent", new SceneObject("Dent"));
        UseAsset(ds_Parameters.Path, new ds_Parameters
        {
            Decals =
            [
                new() { Template = "Test/Hole", EventReaction = [HitKey] },
                new() { Template = "Test/Dent", SurfaceType = Metal, EventReaction = [HitKey] },
            ],
        });
        var decals = Place(new ds_SessionController());
        var wall = Place(new BoxCollider());
        var plate = Place(new BoxCollider { Material = Metal });
        StepUntil(() => ds_Main.Params is not null);

        // The hits lie at x = 0 to 21, one to a frame. The list ends with 21 holes, the last at x
        // = 21, so the 22nd hit took over the hole from x = 0 and moved it to the end.
        for (var i = 0; i < 22; i++)
        {
            ges_Main.Call(HitKey, new RayHit(wall, new Vector3(i, 0f, 0f), Vector3.UnitY, 1f));
            Step();
        }

        ges_Main.Call(HitKey, new RayHit(plate, Vector3.Zero, Vector3.UnitX, 1f));
        Step();

        Assert.Equal(21, decals.SpawnedDecals[0].Count);
        Assert.Equal(new Vector3(21f, 0f, 0f), decals.SpawnedDecals[0][^1].Transform.Position);
        Assert.Equal("Dent", decals.SpawnedDecals[1].Single().Name);
        Assert.Equal(Vector3.UnitY, decals.SpawnedDecals[0][0].Transform.Forward, new Near());
    }

    [Fact]
    public void AnEffectFollowsItsObjectAndIsReusedAfterItsLifetime()
    {
        var template = new SceneObject("Sparks");
        template.Add(new vfx_Item { lifeTime = 1f });
        UseAsset("Test/Sparks", template);
        UseAsset(vfx_Parameters.Path, new vfx_Parameters { Items = [new() { Template = "Test/Sparks", EventReaction = [HitKey] }] });
        var effects = Place(new vfx_Controller());
        var mover = Place(new BoxCollider(), new Vector3(3f, 0f, 0f)).Transform;
        Step();

        // The leading string is no position or target, and the effect must still find the
        // transform behind it.
        ges_Main.Call(HitKey, "skipped", mover, Vector3.UnitZ);
        StepUntil(() => Scenes.Find<vfx_Item>() is not null);
        var shown = Scenes.Find<vfx_Item>()!;
        mover.Position = new Vector3(5f, 0f, 0f);
        // No Step comes between the move and this check, so the effect has to follow at once.
        Assert.Equal(mover.Position, shown.Transform.Position);

        // 1.1 seconds outlast the lifetime of 1, which puts the effect into SpawnedItems; the next
        // call takes the same object out and leaves the list empty.
        StepSeconds(1.1f);
        Assert.Same(shown, effects.SpawnedItems[0].Single());
        ges_Main.Call(HitKey, Vector3.UnitY, Quaternion.Identity);
        Assert.Empty(effects.SpawnedItems[0]);
        Assert.Equal(Vector3.UnitY, shown.Transform.Position);
    }

    /// <summary>
    /// Turned at random, an effect faces every way alike: as for any point on a sphere, a tenth of its turns leave it facing
    /// within 0.9 of straight up or down, where three random angles would leave it there three times as often.
    /// </summary>
    [Fact]
    public void AnEffectTurnedAtRandomFacesEveryWayAlike()
    {
        var template = new SceneObject("Sparks");
        template.Add(new vfx_Item());
        UseAsset("Test/Sparks", template);
        UseAsset(vfx_Parameters.Path, new vfx_Parameters
        {
            Items = [new() { Template = "Test/Sparks", Rotation = vfx_Parameters.RotationTypes.Random, EventReaction = [HitKey] }],
        });
        var effects = Place(new vfx_Controller());
        Step();
        ges_Main.Call(HitKey, Vector3.Zero);
        StepUntil(() => Scenes.Find<vfx_Item>() is not null);
        var shown = Scenes.Find<vfx_Item>()!;

        const int Turns = 4000;
        var steep = 0;
        for (var i = 0; i < Turns; i++)
        {
            // Giving the effect back first lets the next call turn this same object, without
            // waiting for its lifetime.
            effects.FXDisabled(shown);
            ges_Main.Call(HitKey, Vector3.Zero);
            if (MathF.Abs(shown.Transform.Forward.Y) > 0.9f)
                steep++;
        }

        // About 400 of 4000 turns are expected; the spread is near 19, so the band of 320 to 480
        // leaves about four deviations on either side.
        Assert.InRange(steep / (float)Turns, 0.08f, 0.12f);
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.001f;

        /// <summary>
        /// Closeness is not transitive, so a constant is the hash that agrees with Equals for any
        /// two near vectors.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
