/*
 * Drives a capsule with single moves and checks where it ends, whether it is grounded and what it
 * touched. The constructor places the capsule and a Witness on the same object; each test then
 * adds its own solids. The Move helper clears the witness first, so its contacts belong to the
 * latest move only. Most tests never step the game; trigger news needs steps to arrive.
 */
namespace Velk.Tests.Engine;

public sealed class CapsuleControllerTests : GameTest
{
    /// <summary>
    /// Height of the capsule's centre when it rests on a surface at 0, including a gap of 0.02.
    /// </summary>
    private const float Standing = 1.02f;
    /// <summary>
    /// A small downward push added to moves so that the capsule keeps meeting the ground.
    /// </summary>
    private const float Press = 0.003f;

    private readonly CapsuleController capsule;
    private readonly Witness witness;

    public CapsuleControllerTests()
    {
        capsule = Solids.Put(new CapsuleController { SlopeLimit = 70f }, new Vector3(0f, Standing, 0f));
        witness = capsule.SceneObject.Add<Witness>();
    }

    private Vector3 Position { get => capsule.Transform.Position; set => capsule.Transform.Position = value; }

    [Fact]
    public void RecoversFromOverlapRestsAndLeavesTheGroundOnTheJumpsOwnMove()
    {
        Solids.Floor();
        // The centre starts 0.42 too low, and a move of zero length must be enough to push the
        // capsule out.
        Position = new Vector3(5f, 0.6f, 0f);
        Move(0f, 0f);
        Assert.Equal(Standing, Position.Y, 1e-3f);

        Move(0f, -Press);
        Assert.True(capsule.IsGrounded);
        Assert.Equal(Vector3.UnitY, Assert.Single(witness.Contacts).Normal);
        Assert.Equal(Vector3.Zero, capsule.Velocity);

        // The upward part must end the grounded state in this very move. Velocity is the distance
        // over a step of 1/60 second: 0.1 * 60 = 6.
        Move(0.1f, 0.07f);
        Assert.False(capsule.IsGrounded);
        Assert.Empty(witness.Contacts);
        Assert.Equal(6f, capsule.Velocity.Z, 1e-3f);
    }

    /// <summary>
    /// Steps up to 0.3 are climbed and those from 0.35 are not, whatever the stride, so the outcome
    /// cannot depend on speed.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.08f, true)]
    [InlineData(0.3f, 0.01f, true)]
    [InlineData(0.3f, 1f, true)]
    [InlineData(0.35f, 0.08f, false)]
    [InlineData(0.49f, 1f, false)]
    public void WalksUpLowStepsAtFullSpeedAndStopsAtHighOnes(float height, float stride, bool climbs)
    {
        Solids.Floor();
        Solids.Box(new Vector3(0f, height / 2f, 12f), new Vector3(8f, height, 20f));
        Move(0f, -Press);
        // The bound is just under 4, so rounding in the sum cannot add a stride beyond the 4 units
        // checked below.
        for (var walked = 0f; walked < 3.999f; walked += stride)
        {
            Move(stride, -Press);
            Assert.True(capsule.IsGrounded);
            Assert.All(witness.Contacts.Where(IsGround), ground => Assert.Equal(Vector3.UnitY, ground.Normal));
        }

        Assert.Equal(Standing + (climbs ? height : 0f), Position.Y, 2e-3f);
        Assert.Equal(climbs, MathF.Abs(Position.Z - 4f) < 1e-3f);
        // A step that is too high leaves one contact besides the ground, its front face; a climbed
        // one leaves none.
        Assert.Equal(climbs ? 0 : 1, witness.Contacts.Count(contact => !IsGround(contact)));
    }

    [Theory]
    [InlineData(60f, 70f, false)]
    [InlineData(75f, 70f, true)]
    [InlineData(85f, 70f, true)]
    [InlineData(85f, 90f, false)]
    public void SlidesDownAndCannotClimbOnlyBeyondTheLimit(float slope, float limit, bool slides)
    {
        capsule.SlopeLimit = limit;
        Solids.Ramp(Vector3.Zero, slope, 20f);
        Position = new Vector3(0f, 10f * MathF.Tan(slope * Maths.DegreesToRadians) + 1f, 8f);
        // The start is in clear air, so the capsule is moved forward and slightly down until it
        // first rests on the slope.
        Move(0f, 0f);
        while (!capsule.IsGrounded)
            Move(0.1f, -0.01f);

        foreach (var (forward, down) in new[] { (0f, Press), (0f, 0.2f), (0.1f, Press) })
        {
            var before = Position.Y;
            Move(forward, -down);
            var contact = Assert.Single(witness.Contacts);
            Assert.True(capsule.IsGrounded && IsGround(contact));
            Assert.Equal(slope, Vectors.Angle(contact.Normal, Vector3.UnitY), 0.01f);
            // Beyond the limit each of the three moves loses height, even the one going forward.
            // Within it, pressing down changes nothing and walking forward climbs. Rounding to
            // three places hides tiny drift.
            Assert.Equal(slides ? -1 : Math.Sign(forward), Math.Sign(MathF.Round(Position.Y - before, 3)));
        }
    }

    [Theory]
    [InlineData(30f, 0.083f, Press)]
    [InlineData(40f, 0.2f, 0.07f)]
    [InlineData(50f, 0.083f, 0.15f)]
    [InlineData(50f, 0.9f, Press)]
    public void LeavesALipAlongTheRampFromAnyStart(float slope, float stride, float press)
    {
        Solids.Floor();
        Solids.Ramp(new Vector3(0f, 0f, 3f), slope, 4f);
        // Shifting the start by a seventeenth of a stride makes the moves meet the lip at many
        // different points.
        for (var start = 0f; start < stride; start += stride / 17f)
        {
            Position = new Vector3(0f, Standing, start);
            var lastGroundedRise = 0f;
            // Moves until the ground is lost, keeping the rise of the last move that was still
            // grounded.
            for (Move(stride, -press); capsule.IsGrounded; Move(stride, -press))
                lastGroundedRise = capsule.Velocity.Y * GameTime.Delta;

            // Full horizontal speed must be kept on the ramp: at 40 degrees a stride of 0.2 rises
            // 0.2 * 0.839 = 0.168.
            Assert.Equal(stride * MathF.Tan(slope * Maths.DegreesToRadians), lastGroundedRise, 1e-3f);
            Assert.InRange(Position.Z, 6.5f, 7.6f + stride * 2f);
        }
    }

    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(75f, 0f)]
    [InlineData(85f, 0f)]
    [InlineData(75f, 0.02f)]
    public void RunsOverTheCrestOfASlopeThatFallsAwayFromTheFloor(float slope, float proud)
    {
        Solids.Box(new Vector3(0f, -0.5f, 0f), new Vector3(8f, 1f, 4f));
        // Turned round, the ramp has its top at the floor's edge, z = 2, and falls away beyond it.
        // A positive "proud" lifts that top above the floor as a small ledge.
        Solids.Ramp(new Vector3(0f, proud - MathF.Tan(slope * Maths.DegreesToRadians), 3f), slope, 1f, yaw: 180f);
        foreach (var stride in new[] { 0.005f, 0.083f, 0.14f, 0.7f })
        {
            Position = new Vector3(0f, Standing, 1f);
            for (var before = 1f; before < 2f; before = Position.Z)
            {
                Move(stride, -Press);
                // Each move must gain its whole stride, so slowing down at the crest fails as
                // surely as stopping.
                Assert.True(Position.Z >= before + stride - 1e-3f, $"It stuck at {Position}.");
                Assert.All(witness.Contacts, contact => Assert.True(IsGround(contact)));
            }
        }
    }

    [Theory]
    [InlineData(0f, 0.05f, 0f)]
    [InlineData(0f, -0.05f, 0f)]
    [InlineData(0.08f, 0f, 20f)]
    [InlineData(-0.08f, 0.03f, 20f)]
    public void StaysGroundedOnAPlatformWhoseMotionItIsGiven(float forward, float up, float tilt)
    {
        var platform = Solids.Box(new Vector3(0f, -0.5f, 0f), new Vector3(6f, 1f, 6f), new Vector3(tilt, 0f, 0f)).Transform;
        // Puts the capsule down on the platform before the offset is taken, so that the settling
        // does not count as drift.
        Move(0f, -1f);
        var offset = Position - platform.Position;
        for (var i = 0; i < 200; i++)
        {
            platform.Position += new Vector3(0f, up, forward);
            Move(forward, up - Press);
            Assert.True(capsule.IsGrounded);
        }

        Assert.InRange(Vector3.Distance(offset, Position - platform.Position), 0f, 0.01f);
    }

    [Fact]
    public void FallsPastTheSeamsOfAWallAndIsNotHeldByACeiling()
    {
        // Stacks unit boxes into a wall whose face is at z = 0.6, with a seam at every unit of
        // height.
        for (var y = -20f; y < 3f; y++)
            Solids.Box(new Vector3(0f, y, 1.1f), Vector3.One);
        Solids.Box(new Vector3(0f, 2.6f, 0f), new Vector3(4f, 1f, 4f));

        Move(0f, 0.5f);
        Assert.False(capsule.IsGrounded || IsGround(Assert.Single(witness.Contacts)));
        for (var i = 0; i < 200; i++)
        {
            Move(0.1f, -0.073f);
            Assert.False(capsule.IsGrounded);
            // Catching on a seam would show as a second contact or a normal that is not level.
            Assert.Equal(-Vector3.UnitZ, Assert.Single(witness.Contacts).Normal);
        }

        // The ceiling's underside at 2.1 stops the centre at 2.1 - 1.02 = 1.08. From there 200
        // moves of 0.073 make a fall of 14.6, with nothing lost to the wall.
        Assert.Equal(1.08f - 14.6f, Position.Y, 0.01f);
    }

    [Fact]
    public void EntersATriggerThatItCrossesInOneMoveAndHearsOfItAfterwards()
    {
        var trigger = Solids.Box(new Vector3(0f, 1f, 3f), new Vector3(4f, 4f, 0.01f));
        trigger.IsTrigger = true;
        var news = trigger.SceneObject.Add<Witness>().TriggerNews;

        // One move goes from z = 0 to 6, past a trigger 0.01 thick at 3, so comparing only start
        // and end would miss it.
        Move(6f, 0f);
        Assert.Empty(news);
        Step(3);
        Assert.Equal(["entered", "exited"], news);
        Assert.Equal(news, witness.TriggerNews);
    }

    [Fact]
    public void PassesThroughLayersThatItDoesNotCollideWith()
    {
        Solids.Put(new CapsuleCollider(), new Vector3(0f, 1f, 2f)).SceneObject.Layer = 9;
        Move(4f, 0f);
        // The other capsule stands at 2, and two radii of 0.5 plus the gap of 0.02 leave 0.98.
        // With the layers parted, the same move covers its full 4.
        Assert.Equal(0.98f, Position.Z, 1e-3f);

        Physics.SetLayersCollide(9, 0, false);
        Move(4f, 0f);
        Assert.Equal(4.98f, Position.Z, 1e-3f);
    }

    /// <summary>
    /// Counts a contact as ground when it lies more than 0.5 below the centre, on the rounded
    /// bottom; walls touch the straight side higher up.
    /// </summary>
    private bool IsGround(Contact contact) => contact.Point.Y < Position.Y - 0.5f;

    private void Move(float forward, float up)
    {
        witness.Contacts.Clear();
        capsule.Move(new Vector3(0f, up, forward));
    }
}
