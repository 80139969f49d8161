using CharacterModule;

namespace Velk.Benchmarks;

/// <summary>
/// What a step costs with the follow camera turning round its target among walls, a ramp and trunks, against the same step
/// with a camera that minds no solids.
/// </summary>
internal sealed class FollowCameraBenchmark() : Benchmark("engine")
{
    private const int TurnsInALap = 360;
    private const int Laps = 200;

    public override void Run()
    {
        BuildYard();
        var target = Scenes.Active.Add("Target").Transform;
        target.Position = new Vector3(0f, 1f, 0f);
        var camera = Scenes.Active.Add("Camera").Add(new ThirdPersonCamera
        {
            _preferdDistance = 4f,
            distanceDamping = 8f,
            positionDamping = 100f,
            positionSpacing = Vector3.UnitY,
            rotationDamping = Vector3.One,
        });
        camera.SetTarget(target);

        WarmUp(TurnALap);
        var blind = Median(Time(Laps, TurnALap));
        camera.solidObjects = LayerMask.Of(0);
        WarmUp(TurnALap);
        var minding = Median(Time(Laps, TurnALap));
        Report("camera.keep_clear_us", (minding - blind) * 1000 / TurnsInALap);
        Report("camera.step_bytes", Allocation(Laps, TurnALap) / TurnsInALap);

        void TurnALap()
        {
            for (var yaw = 0; yaw < TurnsInALap; yaw++)
            {
                target.Angles = new Vector3(0f, yaw, 0f);
                GameLoop.Step();
            }
        }
    }

    /// <summary>A floor, and round the target at 2 to 3 m a wall, a ramp and trunks, each in its own quarter.</summary>
    private static void BuildYard()
    {
        Scenes.Active.Add("Floor").Add(new BoxCollider { Center = new(0f, -0.5f, 0f), Size = new(40f, 1f, 40f) });
        Scenes.Active.Add("Wall").Add(new BoxCollider { Center = new(0f, 2f, 2.5f), Size = new(4f, 4f, 0.6f) });
        var ramp = Scenes.Active.Add("Ramp");
        ramp.Add(new ConvexCollider
        {
            Hull = new ConvexHull([new(-2f, 0f, -2f), new(2f, 0f, -2f), new(-2f, 0f, -6f), new(2f, 0f, -6f), new(-2f, 3f, -6f), new(2f, 3f, -6f)]),
        });
        for (var i = 0; i < 6; i++)
        {
            var place = Rotations.FromAngles(0f, 90f + i * 15f, 0f).Turn(new Vector3(0f, 0f, 2.5f));
            Scenes.Active.Add("Trunk").Add(new CapsuleCollider { Center = place + new Vector3(0f, 2f, 0f), Radius = 0.25f, Height = 4f });
        }
    }
}
