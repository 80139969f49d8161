namespace Velk.Engine;

/// <summary>
/// One behaviour of a scene object. Its public fields and properties are its settings; it needs a parameterless constructor.
/// </summary>
/// <remarks>
/// The calls come in this order: created, enabled, started; then each step physics step, update, animate and late update;
/// and at the end disabled and destroyed.
/// </remarks>
public abstract partial class Component : Entity
{
    [Authored]
    private bool enabled = true;
    private bool isCreated;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True while it is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }

    internal bool IsStarted { get; private set; }

    internal LinkedListNode<Component>? IndexNode { get; set; }

    /// <summary>The stretch of running that the schedule's entries must match; entries of earlier ones are stale.</summary>
    internal int RunNumber { get; private set; }

    /// <summary>The first component of that type on the same object.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs the first step now and the rest as it waits. It ends when the object is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => RoutineRunner.Start(this, steps, endsWhenInactive: true);

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when its object is first active, even if this is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines, before late updates.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPauseChanged(bool paused) { }

    internal void CreateOnce()
    {
        if (isCreated || WasDestroyed || !SceneObject.ActiveInScene)
            return;

        isCreated = true;
        Call(Callback.Created);
    }

    internal void RefreshRunning()
    {
        var shouldRun = enabled && isCreated && !WasDestroyed && SceneObject.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        RunNumber++;
        if (shouldRun)
            Schedule.Add(this);

        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartOnce()
    {
        IsStarted = true;
        Call(Callback.Started);
    }

    internal override void DestroyNow()
    {
        if (WasDestroyed)
            return;

        Enabled = false;
        SayFarewell();
        MarkDestroyed();
        SceneObject.Forget(this);
    }

    internal void SayFarewell()
    {
        ComponentIndex.Remove(this);
        if (!isCreated)
            return;

        isCreated = false;
        Call(Callback.Destroyed);
    }

    internal void MarkDestroyed() => WasDestroyed = true;

    /// <summary>Every call into a component comes through here, so that one failure never stops the step.</summary>
    internal void Call(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: OnStarted(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.PauseChanged: OnPauseChanged(flag); break;
            }
        }
        catch (Exception failure)
        {
            DeviceLog.Exception(failure, this);
        }
    }
}
