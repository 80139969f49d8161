/*
 * Runs a line through three states. Bus events reach EventsListener, which invokes the actions
 * configured for that key; LineToTarget has their signature and moves the line to Forward. Fly
 * then aims and stretches it every frame until its end is near or its time is up, Backward shrinks
 * it, and Waiting leaves it at rest. Target, TargetPoint and Size carry the cast between these
 * steps, and Size is copied to all the sprites.
 */
using CustomDebugger;
using GlobalEventSystem;
using ZidEzuVa;

namespace ShootingSystem.Behaviors;

/// <summary>
/// A stretched sprite, a web or a rope, that flies from its character to a target named by a bus event, sticks there a
/// while and pulls back. A line enabled late replays what its character's store kept.
/// </summary>
public sealed class ss_SpriteLine : Component
{
    public const string StopCastKey = "StopCast";
    public const string PullSkill = "VozavuDor";

    /// <summary>What a line stretches by for each metre that it spans; a sprite that it draws is scaled back by as much.</summary>
    public const float StretchPerMetre = 4.5f;

    private const float AimDistance = 100f;
    private const float CloseEnough = 2f;
    private const float TargetScatter = 0.5f;

    public List<SpriteRenderer> Lines = [];
    public List<EventClass> Events = [];
    public float Speed = 1f;
    public float StickTime;
    public LayerMask StickLayers;
    public States CurrentState = States.Waiting;
    public Transform? Target;
    /// <summary>
    /// A height above the target, in its local space, while Target is set; otherwise a point in the
    /// world, with zero meaning that no point was named.
    /// </summary>
    public Vector3 TargetPoint;
    public Vector2 Size;

    /// <summary>
    /// Filled from Events when enabled; of several entries with one name, the first is kept.
    /// </summary>
    private readonly Dictionary<string, EventClass> EventsDic = [];
    private Action<object[], string>? listener;
    /// <summary>
    /// Counts down from the start of the cast, so the time spent reaching the target is part of it.
    /// </summary>
    private float _StickTime;
    private Quaternion BaseLocalRotation = Quaternion.Identity;

    public enum States
    {
        Forward = 0,
        Backward = 1,
        Waiting = 2,
    }

    public enum ParameterTypes
    {
        Source = 0,
        Target = 1,
        Hit = 2,
    }

    public void EventsListener(object[] o, string key)
    {
        if (EventsDic.TryGetValue(key, out var known))
            known.Actions.Invoke(o, key);
        else
            Debugger.Error("<ss_SpriteLine> [EventsListener] Cant's Find Event " + key);
    }

    /// <summary>Starts the line toward what the event's arguments name, if they name this line's character as the source.</summary>
    public void LineToTarget(object[] o, string key)
    {
        // Refuses a new cast only while a live target is held. Fly drops the target as the line
        // turns back, so a line that is pulling back can be cast again.
        if ((CurrentState != States.Waiting && Target.OrNull() is not null) || !EventsDic.TryGetValue(key, out var known))
            return;

        TargetPoint = Vector3.Zero;
        Target = null;
        Transform? source = null;
        Transform? target = null;
        foreach (var entry in known.data)
        {
            // An event may carry fewer arguments than configured; such entries are skipped, as are
            // arguments of another type than their entry expects.
            if (entry.i < 0 || entry.i >= o.Length)
                continue;

            switch (entry.ParamType, o[entry.i])
            {
                case (ParameterTypes.Source, Transform acting):
                    source = acting;
                    break;
                case (ParameterTypes.Target, Transform aimed):
                    target = aimed;
                    // Aims one metre above the target's origin, scattered by up to half a metre,
                    // so repeated casts do not end at one spot.
                    TargetPoint = aimed.Position + Vector3.UnitY + Rng.InsideUnitSphere * TargetScatter;
                    break;
                case (ParameterTypes.Hit, RayHit { Collider: { } collider } hit):
                    TargetPoint = hit.Point;
                    target = collider.Transform.Root;
                    break;
            }
        }

        // The bus carries the casts of other characters too; an event with no source entry also
        // stops here.
        if (source != SceneObject.Root.Transform)
            return;

        // Only targets on the sticking layers are followed as they move; for others the line keeps
        // to the fixed world point.
        if (target.OrNull() is { } stuck && StickLayers.Contains(stuck.SceneObject.Layer))
        {
            Target = stuck;
            TargetPoint = stuck.ToLocalPoint(TargetPoint);
        }

        CurrentState = States.Forward;
        _StickTime = StickTime;
    }

    protected override void OnStarted()
    {
        BaseLocalRotation = Transform.LocalRotation;
        Size = new Vector2(0f, Lines.Count > 0 ? Lines[0].Size.Y : 0f);
        SizeLines();
    }

    protected override void OnEnabled()
    {
        listener ??= EventsListener;
        // Moves the configured events into the dictionary once; later enablings find the list
        // empty and reuse the keys.
        foreach (var configured in Events)
            EventsDic.TryAdd(configured.name, configured);
        Events.Clear();
        foreach (var key in EventsDic.Keys)
            ges_Main.AddListener(key, listener);

        if (ss_SpriteLineStorage.GetStorage(SceneObject.Root.Transform) is not { } storage)
            return;

        // Replays casts that came before this line was listening, through the same path as live
        // ones. The store is cleared afterwards, or the next enabling would replay them again.
        foreach (var (key, stored) in storage.GetLastEvents())
        {
            if (EventsDic.ContainsKey(key) && stored.o is { } payload)
                EventsListener(payload, key);
        }

        storage.Clear();
    }

    protected override void OnDisabled()
    {
        foreach (var key in EventsDic.Keys)
            ges_Main.RemoveListener(key, listener!);
    }

    protected override void OnDestroyed() => ss_SpriteLineStorage.GetStorage(SceneObject.Root.Transform)?.Clear();

    protected override void OnUpdate()
    {
        switch (CurrentState)
        {
            case States.Forward:
                Fly();
                break;
            case States.Backward when Size.X <= 0f:
                // At rest it points as it was made to, not at what it last reached for.
                CurrentState = States.Waiting;
                Transform.LocalRotation = BaseLocalRotation;
                break;
            case States.Backward:
                // Takes off a share of what is left, so the line shrinks quickly at first: at
                // Speed 1 and a 0.02 s frame, 9 becomes 8.82.
                Size.X = Maths.Lerp(Size.X, 0f, GameTime.Delta * Speed);
                SizeLines();
                break;
        }
    }

    private void Fly()
    {
        _StickTime -= GameTime.Delta;
        // A followed target gives its present position raised by the stored height: for an
        // upright, unscaled target now at height 2, a stored 1.2 puts the end at 3.2. Without a
        // target the fixed point is used, and without a point the line goes where the character
        // aims.
        var end = Target.OrNull() is { } target
            ? target.Position + Vector3.UnitY * TargetPoint.Y
            : TargetPoint == Vector3.Zero ? AimEnd() : TargetPoint;

        Transform.LookAt(end);
        var distance = Vector3.Distance(Transform.Position, end);
        // The line spans the whole distance from its first frame, so 2 metres give a width of 9.
        Size.X = distance * StretchPerMetre;
        if (distance <= CloseEnough || _StickTime <= 0f)
        {
            CurrentState = States.Backward;
            Target = null;

            // Only the local player's own line ends the pull that it shows.
            if (SkillManager.LocalUserInstance is { } skills && skills.SceneObject.Root == SceneObject.Root)
                ges_Main.Call(StopCastKey, PullSkill, skills);
        }

        SizeLines();
        foreach (var line in Lines)
            line.Transform.LocalAngles = line.Transform.LocalAngles with { Z = 0f };
    }

    /// <summary>
    /// The local player's line goes to a point 100 metres ahead of the camera, to match the view.
    /// Others, or a player without a camera, use the character's forward, raised to this node's
    /// height: a node 1.4 above the root aims 1.4 above it.
    /// </summary>
    private Vector3 AimEnd()
    {
        var root = SceneObject.Root.Transform;
        if (ss_Controller.LocalEntity is { } local && local.SceneObject.Root == root.SceneObject && ss_Main.SelectCamera() is { } camera)
            return camera.Transform.Position + camera.Transform.Forward * AimDistance;

        return root.Position + root.Forward * AimDistance + Vector3.UnitY * (Transform.Position.Y - root.Position.Y);
    }

    private void SizeLines()
    {
        foreach (var line in Lines)
            line.Size = Size;
    }

    /// <summary>A bus event that starts the line, and which of its arguments name what.</summary>
    public sealed class EventClass
    {
        public string name = "";
        public List<EventDataClass> data = [];
        public SceneEvent<object[], string> Actions = new();
    }

    public sealed class EventDataClass
    {
        /// <summary>
        /// The position of the argument in the event's array, counted from 0.
        /// </summary>
        public int i;
        public ParameterTypes ParamType;
    }
}
