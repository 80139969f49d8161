using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Velk.Engine;

/// <summary>
/// Moves the free bodies with the library's solver. The solver knows only them and the colliders near them, so a game
/// without free bodies pays nothing for it.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 3;
    private const float SurroundingsMetres = 0.5f;
    private const int RehearsedFalls = 6;
    private const int RehearsedLimbs = 15;
    private const int RehearsedSteps = 120;

    private readonly List<Body> bodies = [];
    private readonly List<Joint> joints = [];
    private readonly Dictionary<Body, SolverBody> solved = [];
    private readonly Dictionary<Collider, SolverBody> surroundings = [];
    private readonly Dictionary<Joint, Constraint[]> ties = [];
    private readonly List<(Body Body, SolverBody Solver)> free = [];
    private readonly List<Collider> near = [];
    private readonly Dictionary<SceneObject, (Bounds Space, LayerMask Meets)> spaces = [];
    private readonly Queue<(Body Body, Contact Contact)> contacts = [];
    private World? world;

    private World World => world ??= new World
    {
        Gravity = Physics.Gravity,
        SubstepCount = Substeps,
        BroadPhaseFilter = this,
    };

    /// <summary>
    /// Lets a chain of limbs, hung from the world, fall onto a floor and come apart, again and again, in a solver of its own.
    /// The library builds its generic code for each type of data on first use, and the runtime recompiles hot code only
    /// after it has run a while: this does both on a worker thread while the game loads, rather than in a match's first
    /// falls. Nothing else touches that solver.
    /// </summary>
    public static void Rehearse()
    {
        using var world = new World { Gravity = Physics.Gravity, SubstepCount = Substeps };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(10f, 1f, 10f));
        (floor.Position, floor.MotionType) = (new JVector(0f, -0.5f, 0f), MotionType.Static);
        for (var fall = 0; fall < RehearsedFalls; fall++)
            RehearseFall(world);
    }

    private static void RehearseFall(World world)
    {
        List<RigidBody> limbs = [];
        List<Constraint> constraints = [];
        for (var i = 0; i < RehearsedLimbs; i++)
        {
            var limb = world.CreateRigidBody();
            limb.AddShapes([new CapsuleShape(0.1f, 0.3f)], MassInertiaUpdateMode.Update);
            (limb.Position, limb.EnableCcd) = (new JVector(0.25f * i, 1.5f, 0f), i % 2 == 0);
            limb.BeginCollide += static _ => { };
            var holder = i == 0 ? world.NullBody : limbs[^1];
            var pivot = limb.Position - JVector.UnitX * 0.125f;
            constraints.AddRange(Tie(world, holder, limb, pivot, -JVector.UnitY, 45f, 20f));
            limbs.Add(limb);
        }

        for (var step = 0; step < RehearsedSteps; step++)
        {
            if (step == RehearsedSteps / 4)
                constraints.ForEach(world.Remove);

            world.Step(GameTime.PhysicsDelta, multiThread: false);
        }

        limbs.ForEach(world.Remove);
    }

    public void Add(Body body) => bodies.Add(body);

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Body body)
    {
        bodies.Remove(body);
        Release(body);
    }

    public void Remove(Joint joint)
    {
        joints.Remove(joint);
        Untie(joint);
    }

    public void Step()
    {
        foreach (var body in bodies)
            Admit(body);

        DismissSurroundings();
        if (free.Count == 0)
            return;

        foreach (var joint in joints)
            Tie(joint);
        foreach (var (body, solver) in free)
            Prepare(body, solver);
        FindSurroundings();

        World.Step(GameTime.PhysicsDelta, multiThread: false);
        foreach (var (body, solver) in free)
        {
            (body.Velocity, body.AngularVelocity) = (solver.Rigid.Velocity, solver.Rigid.AngularVelocity);
            solver.HandedBack = (body.Velocity, body.AngularVelocity);
            if (solver.Rigid.IsActive)
                solver.PlaceTransform();
        }

        while (contacts.TryDequeue(out var news))
            news.Body.AnnounceContact(news.Contact);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape { Collider: var a } && proxyB is SolverShape { Collider: var b }
        && IsSolid(a) && IsSolid(b) && PhysicsWorld.Current.CanMeet(a, b) && !IsTied(a.Body, b.Body) && !IsTied(b.Body, a.Body);

    public void Dispose() => world?.Dispose();

    private static bool IsSolid(Collider collider) => collider is { IsRunning: true, IsTrigger: false };

    private static bool IsFixed(Collider collider) =>
        IsSolid(collider) && collider.Body is not { IsRunning: true, IsKinematic: false };

    private static bool IsTied(Body? body, Body? other) => other is not null && body?.Get<Joint>()?.ConnectedBody == other;

    /// <summary>Gives a free body its counterpart, and takes it away when the body turns kinematic.</summary>
    private void Admit(Body body)
    {
        if (solved.TryGetValue(body, out var known) && known.IsFree != body.IsKinematic)
        {
            known.FollowTransform();
            return;
        }

        Release(body);
        if (body.IsKinematic)
            return;

        var solver = solved[body] = new SolverBody(World, body.Transform, body.OwnColliders(), body.Mass);
        solver.Rigid.BeginCollide += arbiter => NoteContact(body, solver.Rigid, arbiter);

        // Parents are placed before their children, which they would otherwise drag along.
        free.Insert(free.FindLastIndex(each => each.Solver.Depth <= solver.Depth) + 1, (body, solver));
    }

    private void Release(Body body)
    {
        if (!solved.Remove(body, out var solver))
            return;

        UntieAll(body);
        free.Remove((body, solver));
        World.Remove(solver.Rigid);
        if (solver.IsFree)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    private void Prepare(Body body, SolverBody solver)
    {
        var rigid = solver.Rigid;
        solver.SweepWhenFast(body.Velocity, body.AngularVelocity, GameTime.PhysicsDelta);

        // Only a change of the game's own wakes a body: writing back what the solver gave would keep it from sleeping.
        if ((body.Velocity, body.AngularVelocity) != solver.HandedBack)
            (rigid.Velocity, rigid.AngularVelocity) = (body.Velocity, body.AngularVelocity);

        rigid.AffectedByGravity = body.UsesGravity;
        if (body.Drag > 0f)
        {
            var lost = 1f - MathF.Pow(1f - MathF.Min(body.Drag, 1f), GameTime.PhysicsDelta);
            rigid.Damping = (lost, lost);
        }

        // A body at rest sleeps until something moves it, and keeps the surroundings that it had.
        if (!rigid.IsActive && body.Velocity == Vector3.Zero && body.AngularVelocity == Vector3.Zero)
            return;

        var reach = SurroundingsMetres + body.Velocity.Length() * GameTime.PhysicsDelta;
        foreach (var shape in rigid.Shapes)
        {
            var own = ((SolverShape)shape).Collider;
            var (space, meets) = (own.Bounds.Grown(reach), PhysicsWorld.Current.LayerTable[own.SceneObject.Layer]);
            if (spaces.TryGetValue(body.SceneObject.Root, out var figure))
                (space, meets) = (space.Including(figure.Space), new LayerMask(meets.Bits | figure.Meets.Bits));

            spaces[body.SceneObject.Root] = (space, meets);
        }
    }

    /// <summary>
    /// Gives the solver the fixed colliders near the moving bodies, and only those that they can meet. The parts of one
    /// figure look around together, since they lie close.
    /// </summary>
    private void FindSurroundings()
    {
        foreach (var (space, meets) in spaces.Values)
        {
            PhysicsWorld.Current.Colliders.Find(space, near);
            foreach (var collider in near)
            {
                if (meets.Contains(collider.SceneObject.Layer) && IsFixed(collider) && !surroundings.ContainsKey(collider))
                    surroundings[collider] = new SolverBody(World, collider.Transform, [collider]);
            }
        }

        spaces.Clear();
    }

    private void DismissSurroundings()
    {
        foreach (var (collider, solver) in surroundings)
        {
            if (free.Count > 0 && IsFixed(collider))
            {
                solver.FollowTransform();
                continue;
            }

            World.Remove(solver.Rigid);
            surroundings.Remove(collider);
        }
    }

    private void Tie(Joint joint)
    {
        if (ties.ContainsKey(joint) || joint.Get<Body>() is not { IsRunning: true, IsKinematic: false } body)
            return;
        if (joint.ConnectedBody is { IsRunning: false })
            return;

        var (own, other) = (solved[body].Rigid, joint.ConnectedBody is { } connected ? HoldOn(connected) : World.NullBody);
        var pivot = joint.Transform.ToWorldPoint(joint.Anchor);
        var axis = joint.Transform.ToWorldDirection(joint.Axis).Normalized();
        ties[joint] = Tie(World, other, own, pivot, axis, joint.SwingLimit, joint.TwistLimit);
    }

    private static Constraint[] Tie(
        World world, RigidBody other, RigidBody own, JVector pivot, JVector axis, float swingLimit, float twistLimit)
    {
        var socket = world.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(pivot);
        var swing = world.CreateConstraint<ConeLimit>(other, own);
        swing.Initialize(axis, AngularLimit.FromDegree(0f, swingLimit));
        var twist = world.CreateConstraint<TwistAngle>(other, own);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-twistLimit, twistLimit));
        return [socket, swing, twist];
    }

    /// <summary>A kinematic body gets a counterpart only when something hangs from it.</summary>
    private RigidBody HoldOn(Body body) =>
        (solved.GetValueOrDefault(body) ?? (solved[body] = new SolverBody(World, body.Transform, []))).Rigid;

    private void UntieAll(Body body)
    {
        foreach (var joint in joints)
        {
            if (joint.SceneObject == body.SceneObject || joint.ConnectedBody == body)
                Untie(joint);
        }
    }

    private void Untie(Joint joint)
    {
        if (!ties.Remove(joint, out var constraints))
            return;

        foreach (var constraint in constraints)
            World.Remove(constraint);
    }

    private void NoteContact(Body body, RigidBody own, Arbiter arbiter)
    {
        var other = arbiter.Body1 == own ? arbiter.Body2 : arbiter.Body1;
        var collider = ((SolverShape)other.Shapes[0]).Collider;
        var gap = collider.Shape.GapTo(new Segment(own.Position, own.Position));
        contacts.Enqueue((body, new Contact(collider, gap.Point, gap.Normal)));
    }
}
