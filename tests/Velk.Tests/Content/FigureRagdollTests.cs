/*
 * Covers how a figure's body answers hits, deaths and blasts: flinches on an animator layer, the
 * fall into a ragdoll, the return to standing, and the throw by an explosion. Most tests build a
 * character with Character(), step so that it is running, and then call the body directly or go
 * through the global events and rd_Main. Blasts share one event key, and the transform sent with
 * it picks the body. The last test builds a SimpleRG from two loose parts instead.
 */
using CustomAnatomy;
using CustomAnatomy.BodyDamageReactor;
using CustomAnatomy.SimpleRagdoll;
using GlobalEventSystem;
using RagdollSystem;
using ShootingSystem;
using Velk.Content.Characters;

namespace Velk.Tests.Content;

public sealed class FigureRagdollTests : GameTest
{
    private const string BlastKey = "Test.ExplosionKill";

    /// <summary>
    /// Points are given relative to the figure's root and moved into the world before the query.
    /// The last case lies 3 to the side, well away from the body, and still has to be answered with
    /// the torso.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.52f, 0f, BodyGroup.Head)]
    [InlineData(0f, 1.25f, 0.1f, BodyGroup.Torso)]
    [InlineData(-0.28f, 1.1f, 0f, BodyGroup.LeftArm)]
    [InlineData(0.28f, 1.1f, 0f, BodyGroup.RightArm)]
    [InlineData(3f, 0.2f, 0f, BodyGroup.Torso)]
    public void AHitPointBelongsToTheLastBoxThatHoldsIt(float x, float y, float z, BodyGroup group)
    {
        var (_, figure, _) = Character(Vector3.Zero);
        Step();
        var reactions = figure.Root.Require<BodyReactionController>();
        Assert.Equal(group, reactions.GetHitGroup(new Vector3(x, y, z) + figure.Root.Transform.Position));
    }

    [Fact]
    public void AFlinchStartsOnceAndItsLayerRestsAgainAfterIt()
    {
        var (_, figure, _) = Character(Vector3.Zero);
        Step();
        var animator = figure.Animator;
        var head = animator.GetLayerIndex(FigureParameters.HeadReaction);
        var reactions = figure.Root.Require<BodyReactionController>();
        Assert.Equal(0f, animator.GetLayerWeight(head));

        reactions.React(BodyGroup.Head);
        // The second hit comes while the first flinch is still playing. A restart would drop the
        // normalized time back below the value taken just before, while a flinch left alone has
        // moved on.
        Step(5);
        var time = animator.GetState(head).NormalizedTime;
        reactions.React(BodyGroup.Head);
        Step();

        Assert.Equal(1f, animator.GetLayerWeight(head));
        Assert.True(animator.GetState(head).NormalizedTime > time, "a second hit does not start the flinch over");
        StepSeconds(0.5f);
        Assert.Equal(0f, animator.GetLayerWeight(head));
    }

    [Fact]
    public void ADeathDropsTheBodyOnTheFloorAndARespawnStandsItUpWhereTheCharacterIs()
    {
        // The box is 1 high with its centre at -0.5, so its top is the ground at y = 0 and the
        // fallen head must come to rest above that.
        var floor = Place(new BoxCollider { Size = new Vector3(20f, 1f, 20f) }, new Vector3(0f, -0.5f, 0f));
        var (root, figure, body) = Character(Vector3.Zero);
        Step();
        var head = figure[Bone.Head].Transform;
        // The local position is kept for the exact comparison after the respawn, since the root is
        // moved by then and world positions differ.
        var standing = head.LocalPosition;
        var standingHeight = head.Position.Y;

        body.StartRagdoll();
        StepSeconds(2f);
        // The animator has to be off while the body is down, or the clips would write over the
        // bones that physics moves.
        Assert.True(body.IsRagdolled && !figure.Animator.Enabled);
        Assert.InRange(head.Position.Y, 0.05f, standingHeight / 2f);

        // The character is moved while its body lies at the old place. Restoring must bring the
        // bones back under the root, so the head regains its local position and its standing
        // height.
        root.Transform.Position = new Vector3(5f, 0f, 5f);
        body.RestoreRagdoll();
        StepSeconds(1f);

        Assert.False(body.IsRagdolled);
        Assert.True(figure.Animator.Enabled);
        Assert.Equal(standing, head.LocalPosition);
        Assert.Equal(standingHeight, head.Position.Y, 0.05f);
        Assert.True(floor.IsAlive());
    }

    [Fact]
    public void ABlastThatKillsThrowsOnlyItsOwnBodyAwayFromIt()
    {
        var (mine, _, body) = Character(Vector3.Zero);
        var (other, _, _) = Character(new Vector3(4f, 0f, 0f));
        Step();

        // Damage of -120 arrives negative, so the event's vector points at the blast, which is at +z.
        var atTheBlast = new Vector3(0f, 0f, 120f);
        // Both characters listen to the same key, so the event for the other one also reaches this
        // body, which must ignore it.
        ges_Main.Call(BlastKey, other.Transform, atTheBlast);
        Assert.False(body.IsRagdolled);

        ges_Main.Call(BlastKey, mine.Transform, atTheBlast);
        Assert.True(body.IsRagdolled);
        var chest = body.Parts.Single(part => part.Name == rd_Entity.Chest).Body;
        // The chest's speed is the vector times -0.06: 120 gives -7.2, away from the blast at +z.
        // It is read before any step, so neither gravity nor the joints have changed it, and the
        // head is still at rest.
        Assert.Equal(-7.2f, chest.Velocity.Z, 0.001f);
        Assert.Equal(Vector3.Zero, body.Parts.Single(part => part.Name == "Head").Body.Velocity);
    }

    [Fact]
    public void AFlinchJustBeforeADeathDoesNotHoldBackTheFallNorDoesTheFallUndoABlastsThrow()
    {
        var (root, _, body) = Character(Vector3.Zero);
        Step(2);
        var capsule = root.Require<CapsuleCollider>();

        // The shot, the blast and the fall all come within one frame. The flinch must not keep the
        // body from going limp, and Fall on a body that is already down must leave the chest's
        // -7.2 as it is.
        rd_Main.HitReactionEvent(["shooter", new RayHit { Collider = capsule, Point = new Vector3(0f, 1.3f, 0f) }, 1], ss_Controller.ShootingKey);
        ges_Main.Call(BlastKey, root.Transform, new Vector3(0f, 0f, 120f));
        FigureRagdoll.Fall(body);

        Assert.True(body.IsRagdolled);
        Assert.Equal(-7.2f, body.Parts.Single(part => part.Name == rd_Entity.Chest).Body.Velocity.Z, 0.001f);
    }

    [Fact]
    public void ADestroyedCharacterLeavesTheTableOfRagdollsAndTheOthersStay()
    {
        var (gone, _, goneBody) = Character(Vector3.Zero);
        var (staying, _, stayingBody) = Character(new Vector3(4f, 0f, 0f));
        Step();
        // Shows that the body was in the table to begin with; otherwise its absence after the
        // destruction would prove nothing.
        Assert.Same(goneBody, rd_Main.GetEntity(gone));

        gone.Destroy();
        Step();

        Assert.DoesNotContain(goneBody, rd_Main.Entities.Values);
        Assert.Same(stayingBody, rd_Main.GetEntity(staying));
    }

    [Fact]
    public void AShotThatStrikesACharacterMakesItFlinchAndOneThatMissesDoesNothing()
    {
        var (root, _, body) = Character(Vector3.Zero);
        var wall = Place(new BoxCollider(), new Vector3(5f, 1f, 0f));
        Step(2);

        rd_Main.HitReactionEvent(["shooter", new RayHit { Collider = wall, Point = wall.Transform.Position }, 1], ss_Controller.ShootingKey);
        // Negative infinity stands for a body that has never been hit. The wall belongs to no
        // character, so the value must stay.
        Assert.Equal(double.NegativeInfinity, body.LastHitTime);

        var capsule = root.Require<CapsuleCollider>();
        rd_Main.HitReactionEvent(["shooter", new RayHit { Collider = capsule, Point = new Vector3(0f, 1.3f, 0f) }, 1], ss_Controller.ShootingKey);
        // No step runs between the shot and this check, so the time of the hit equals the present
        // time exactly.
        Assert.Equal(GameTime.Now, body.LastHitTime);
        Assert.False(body.IsRagdolled);
    }

    [Fact]
    public void TheSimpleRagdollThrowsItsTorsoAgainstTheBlastByItsShareOfTheForce()
    {
        var root = Scene.Add(new SceneObject("Character"));
        var (torso, head) = (Part(root, "Torso"), Part(root, "Head"));
        var ragdoll = root.Add(new SimpleRG
        {
            bodyParts =
            [
                new BodyPartInfo { bodyPart = BodyParts.Torso, ForcePower = 2f, collider = torso.Collider, rigidbody = torso.Body },
                new BodyPartInfo { bodyPart = BodyParts.Head, collider = head.Collider, rigidbody = head.Body },
            ],
            ExplosionKillEvent = BlastKey,
        });
        Step();
        // Until the blast the parts follow the character: kinematic, so that forces don't move
        // them, and triggers, so that they block nothing.
        Assert.True(torso.Body.IsKinematic && torso.Collider.IsTrigger);

        ges_Main.Call(BlastKey, root.Transform, new Vector3(10f, 0f, 0f));

        Assert.False(torso.Body.IsKinematic || torso.Collider.IsTrigger);
        // The blast lies at +x, so the torso flies to -x: 10 × 0.0015 × 250 × 2 = 7.5, where the
        // last 2 is its ForcePower. The head has no ForcePower set and gets no speed.
        Assert.Equal(-10f * 0.0015f * 250f * 2f, torso.Body.Velocity.X, 0.001f);
        Assert.Equal(Vector3.Zero, head.Body.Velocity);
        ragdoll.RestoreRagdoll();
        Assert.True(torso.Body.IsKinematic && !torso.Body.UsesGravity);
    }

    private static (Body Body, Collider Collider) Part(SceneObject root, string name)
    {
        var part = root.AddChild(name);
        return (part.Add(new Body { UsesGravity = false }), part.Add(new BoxCollider { Size = new Vector3(0.3f) }));
    }

    /// <summary>
    /// Builds the character with its capsule on the root, where shots strike, and the figure with
    /// its ragdoll below. It is added to the scene but not stepped, so a test must step before it
    /// relies on the body.
    /// </summary>
    private static (SceneObject Root, Figure Figure, rd_Entity Body) Character(Vector3 position)
    {
        var root = new SceneObject("Character") { Transform = { LocalPosition = position } };
        root.Add(new CapsuleCollider { Height = 2f, Radius = 0.4f, Center = new Vector3(0f, 1f, 0f) });
        var figure = new Figure();
        root.AddChild(figure.Root);
        var body = FigureRagdoll.AddTo(figure, BlastKey);
        Scene.Add(root);
        return (root, figure, body);
    }
}
