/*
 * Compares the capsule controller with a plain capsule sweep of the physics library, both taking
 * the same 360 strides over equal floors. BuildFloors lays each tile twice, as a collider in the
 * active scene for the controller and as a static body in a separate physics world for the sweep.
 * Both laps are warmed up before either is timed, and the results are given per move or as a ratio
 * of laps.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velk.Benchmarks;

/// <summary>A capsule's move along a tiled floor, against one bare sweep of the physics library onto the same floor.</summary>
internal sealed class CapsuleBenchmark() : Benchmark("engine")
{
    private const int TilesEachWay = 20;
    private const float TileMetres = 2f;
    private const int MovesInALap = 360;
    private const int Laps = 200;

    /// <summary>
    /// The floor's top is at y = 0. From here the lap is a circle of 360 × 0.2 = 72 m, about 23 m
    /// across, while the tiles reach at least 39 m each way, so the capsule stays on the floor.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 1.02f, 0f);

    /// <summary>At 12 m/s, pressing down as after a landing.</summary>
    private static readonly Vector3 Stride = new(0f, -0.07f, 0.2f);

    /// <summary>One circle.</summary>
    private static readonly Vector3[] Lap =
        [.. Enumerable.Range(0, MovesInALap).Select(yaw => Rotations.FromAngles(0f, yaw, 0f).Turn(Stride))];

    public override void Run()
    {
        using var world = new World();
        BuildFloors(world);
        var capsule = Scenes.Active.Add("Capsule").Add<CapsuleController>();

        WarmUp(MoveALap);
        WarmUp(SweepALap);
        var move = Median(Time(Laps, MoveALap));
        // A lap's milliseconds times 1000, shared among its 360 moves, gives microseconds for one
        // move.
        Report("capsule.move_us", move * 1000 / MovesInALap);
        Report("capsule.move_vs_sweep", move / Median(Time(Laps, SweepALap)));
        Report("capsule.move_bytes", Allocation(Laps, MoveALap) / MovesInALap);

        void MoveALap()
        {
            // Every lap starts from the same place, so small drifts do not add up over the laps.
            capsule.Transform.Position = Start;
            foreach (var move in Lap)
                capsule.Move(move);
        }

        void SweepALap()
        {
            var position = Start;
            foreach (var move in Lap)
            {
                // A miss would be cheaper than a hit and spoil the ratio, so it stops the
                // benchmark.
                if (!world.DynamicTree.SweepCastCapsule(
                    0.5f, 0.5f, JQuaternion.Identity, position, move, 1f, null, null, out _, out _, out _, out _, out _))
                    throw new InvalidOperationException("The bare sweep missed the floor.");

                // Only the level part is carried on. With the downward part added too, the
                // position would sink 0.07 m with each move.
                position += move.Flat();
            }
        }
    }

    private static void BuildFloors(World world)
    {
        var size = new Vector3(TileMetres, 1f, TileMetres);
        for (var x = -TilesEachWay; x < TilesEachWay; x++)
        {
            for (var z = -TilesEachWay; z < TilesEachWay; z++)
            {
                // Tiles are 1 m thick, so a centre at -0.5 puts their tops at y = 0.
                var center = new Vector3(x * TileMetres, -0.5f, z * TileMetres);
                Scenes.Active.Add("Tile").Add(new BoxCollider { Center = center, Size = size });

                var tile = world.CreateRigidBody();
                tile.Position = center;
                tile.AddShape(new BoxShape(size));
                tile.MotionType = MotionType.Static;
            }
        }
    }
}
