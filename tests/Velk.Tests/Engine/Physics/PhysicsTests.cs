/*
 * Checks ray and sphere casts, overlaps, scenery triangles, triggers, bodies and joints against
 * results worked out by hand. Each test places a few solids with Solids and either queries Physics
 * at once or steps the simulation and reads positions. Where callbacks matter, a Witness on the
 * moving object collects them in order.
 */
namespace Velk.Tests.Engine;

public sealed class PhysicsTests : GameTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// The ray starts inside the first box and the sphere, so neither counts. The capsule's near
    /// side lies at 5000 - 0.5 = 4999.5, just out of reach of the 4999 m ray. Asking for all layers
    /// and triggers brings back the boxes at 2 and 4, less half a metre each.
    /// </summary>
    [Fact]
    public void RaysSkipTriggersTheIgnoredLayerAndWhatTheyStartIn()
    {
        Solids.Box(Vector3.Zero, Vector3.One);
        Solids.Put(new SphereCollider(), Vector3.Zero);
        Solids.Box(new Vector3(0f, 0f, 2f), Vector3.One).IsTrigger = true;
        Solids.Box(new Vector3(0f, 0f, 4f), Vector3.One).SceneObject.Layer = LayerMask.IgnoreRaysLayer;
        Solids.Put(new CapsuleCollider(), new Vector3(0f, 0.3f, 5000f));

        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Equal((4999.5f, -Vector3.UnitZ), (hit.Distance, hit.Normal));
        Assert.False(Physics.Raycast(Ahead, out _, 4999f));
        Assert.Equal(
            [1.5f, 3.5f], Physics.RaycastAll(Ahead, 10f, LayerMask.All, includeTriggers: true).Select(each => each.Distance));
    }

    /// <summary>
    /// Ball and capsule touch when their centres are 0.3 + 0.2 = 0.5 apart. With 0.4 sideways that
    /// leaves 0.3 along z, hence 3 - 0.3 = 2.7, and the touching point lies 0.3 / 0.5 of the way
    /// between the centres. The plain ray passes 0.4 from the axis, misses and reaches the box at
    /// 5.5.
    /// </summary>
    [Fact]
    public void ABallStopsWhereItTouchesEvenWhatARayWouldMissAndSkipsWhatItStartsIn()
    {
        Solids.Box(Vector3.Zero, Vector3.One);
        Solids.Put(new CapsuleCollider { Radius = 0.2f, Height = 4f }, new Vector3(0.4f, 0f, 3f));
        Solids.Box(new Vector3(0f, 0f, 6f), Vector3.One);

        Assert.True(Physics.SphereCast(Ahead, 0.3f, out var hit, 10f));
        Assert.Equal(2.7f, hit.Distance, 1e-3f);
        Assert.InRange(Vector3.Distance(new Vector3(0.24f, 0f, 2.88f), hit.Point), 0f, 1e-3f);
        Assert.True(Physics.Raycast(Ahead, out var ray));
        Assert.Equal(5.5f, ray.Distance, 1e-4f);
        Assert.False(Physics.SphereCast(Ahead, 0.3f, out _, 2.6f));
        Assert.True(Physics.SphereCast(new Ray(new Vector3(-2f, 0f, 3f), Vector3.UnitX), 0.3f, out hit, 10f));
        Assert.Equal(1.9f, hit.Distance, 1e-3f);
    }

    [Fact]
    public void CollidersFollowTheirAncestorsAndTheirOwnSettings()
    {
        var parent = Scene.Add(new SceneObject("Parent"));
        var box = Solids.Box(new Vector3(5f, 0f, 0f), Vector3.One, parent: parent);
        Assert.False(Physics.Raycast(Ahead, out _));

        // The turn brings the box on to the ray and the scale doubles its distance and depth:
        // centre at 10, near face at 9. With size 3 the half depth is 3, so the face comes to 7.
        parent.Transform.LocalAngles = new Vector3(0f, -90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        Assert.Equal(9f, Assert.Single(Physics.RaycastAll(Ahead)).Distance, 1e-4f);

        box.Size = new Vector3(3f);
        Assert.Equal(7f, Assert.Single(Physics.RaycastAll(Ahead)).Distance, 1e-4f);
        // With both ends equal the capsule is a ball. It is 0.5 from the face at z = 7, within its
        // radius of 0.6.
        Assert.Equal([box], Physics.OverlapCapsule(new Vector3(0f, 1.4f, 6.5f), new Vector3(0f, 1.4f, 6.5f), 0.6f));

        parent.Active = false;
        Assert.Empty(Physics.RaycastAll(Ahead));
    }

    /// <summary>
    /// A wedge has two triangular ends and three rectangular sides, so 2 + 3 * 2 = 8 triangles, and
    /// the trigger adds none. The triple products sum to six times the signed volume, 2 * 2 * 2 / 2
    /// = 4. The mirrored scale would make that negative if the winding were not turned back.
    /// </summary>
    [Fact]
    public void SceneryTrianglesCloseEachSolidAndFaceOutwards()
    {
        var ramp = Solids.Ramp(Vector3.Zero, 45f, 2f, width: 2f);
        ramp.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Solids.Box(Vector3.Zero, Vector3.One).IsTrigger = true;

        List<Triangle> triangles = [];
        Physics.Scenery().ForEach(solid => solid.AddTriangles(triangles));
        Assert.Equal(8, triangles.Count);
        Assert.Equal(4f, triangles.Sum(each => Vector3.Dot(each.A, Vector3.Cross(each.B, each.C))) / 6f, 1e-4f);
    }

    [Fact]
    public void ABodysColliderEntersStaysInAndLeavesATrigger()
    {
        var probe = Solids.Put(new SphereCollider { IsTrigger = true }, Vector3.Zero).SceneObject;
        probe.Add(new Body { IsKinematic = true });
        var news = probe.Add<Witness>().TriggerNews;
        Solids.Box(Vector3.Zero, Vector3.One);

        // The first step reports only the entry and the next two a stay each. After the probe
        // moves away, three more steps bring a single exit.
        Step(3);
        probe.Transform.Position = Vector3.One * 3f;
        Step(3);
        Assert.Equal(["entered", "stayed", "stayed", "exited"], news);
    }

    [Fact]
    public void AThrownBodyHitsAThinWallAndComesToRestOnTheFloor()
    {
        Solids.Floor();
        var wall = Solids.Box(new Vector3(0f, 5f, 10f), new Vector3(20f, 10f, 0.05f));
        var thing = Solids.Box(new Vector3(0f, 2f, 0f), new Vector3(0.4f)).SceneObject;
        var contacts = thing.Add<Witness>().Contacts;
        var body = thing.Add(new Body { Mass = 2f });

        // 80 on a mass of 2 gives 40 m/s, which crosses the 5 cm wall in just over a millisecond,
        // so a body checked only where each step ends could skip it.
        body.AddImpulse(new Vector3(0f, 0f, 80f));
        StepSeconds(4f);
        Assert.Equal(wall, contacts[0].Collider);
        Assert.InRange(thing.Transform.Position.Z, 0f, 10f);
        Assert.Equal(0.2f, thing.Transform.Position.Y, 0.03f);

        body.IsKinematic = true;
        thing.Transform.Position = Vector3.One;
        StepSeconds(1f);
        Assert.Equal(Vector3.One, thing.Transform.Position);
    }

    /// <summary>
    /// Three seconds let the body settle first. It must then react to an impulse and, later, to its
    /// floor being disabled, though nothing touches the body itself that second time.
    /// </summary>
    [Fact]
    public void ABodyAtRestWakesWhenPushedAndWhenWhatItLiesOnGoes()
    {
        var floor = Solids.Floor();
        var thing = Solids.Box(new Vector3(0f, 0.2f, 0f), new Vector3(0.4f)).SceneObject;
        var body = thing.Add(new Body());

        StepSeconds(3f);
        Assert.Equal(0.2f, thing.Transform.Position.Y, 0.03f);
        body.AddImpulse(new Vector3(3f, 0f, 0f));
        StepSeconds(3f);
        Assert.InRange(thing.Transform.Position.X, 0.3f, 3f);

        floor.Enabled = false;
        StepSeconds(1f);
        Assert.True(thing.Transform.Position.Y < -2f, $"It stayed at {thing.Transform.Position}.");
    }

    [Fact]
    public void AChainOfLimbsHangsTogetherWithinItsLimitsAndCanBeDestroyed()
    {
        var limbs = new List<Body> { Place(new Body { IsKinematic = true }, new Vector3(0f, 5f, 0f)) };
        for (var i = 0; i < 3; i++)
        {
            // The shape's centre is half its height below the object's origin, so each limb hangs
            // from its top end, 0.5 m under the one before.
            var shape = new CapsuleCollider { Radius = 0.08f, Height = 0.5f, Center = new Vector3(0f, -0.25f, 0f) };
            var limb = Solids.Put(shape, new Vector3(0f, -0.5f, 0f), parent: limbs[^1].SceneObject).SceneObject;
            limb.Add(new Joint { ConnectedBody = limbs[^1], SwingLimit = 30f });
            limbs.Add(limb.Add<Body>());
        }

        limbs[^1].AddImpulse(new Vector3(6f, 0f, 0f));
        var widest = 0f;
        for (var i = 0; i < 120; i++)
        {
            Step();
            widest = MathF.Max(widest, Vectors.Angle(limbs[2].Transform.Up, limbs[3].Transform.Up));
            Assert.Equal(0.5f, Vector3.Distance(limbs[2].Transform.Position, limbs[3].Transform.Position), 0.05f);
        }

        // The lower bound shows that the chain really swung, and the upper allows ten degrees of
        // give beyond the 30 degree limit. Each limb is a child of the one before, so destroying
        // the first takes the whole chain, and the steps after it need only run without throwing.
        Assert.InRange(widest, 10f, 40f);
        limbs[0].SceneObject.Destroy();
        Step(3);
    }
}
