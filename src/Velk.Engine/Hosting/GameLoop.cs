using System.Collections.Concurrent;

namespace Velk.Engine;

/// <summary>Runs the game, one fixed step at a time. A host, with or without a window, starts it, steps it and stops it.</summary>
public static class GameLoop
{
    // Physics time is counted in whole 300ths of a second, so that it never drifts against the steps.
    private const double TicksPerStep = 5;
    private const double TicksPerPhysicsStep = 6;

    private static readonly ConcurrentQueue<Action> Posted = [];
    private static double physicsTicks;

    /// <summary>Raised in every step before any component is called: for services that have no scene object.</summary>
    public static event Action? StepBeginning;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once when the game stops, before its scenes are unloaded.</summary>
    public static event Action? Quitting;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public static void Start(GameSetup setup)
    {
        GameCulture.Apply();
        Device.Open(setup.DataFolder);
        foreach (var source in setup.Content)
            source.Register();

        Guard.Run(setup.BeforeSplash);
        Guard.Run(setup.BeforeFirstScene);
        if (setup.FirstScene is not null)
            Scenes.Load(setup.FirstScene);

        Scenes.RunLoads();
        Guard.Run(setup.AfterFirstScene);
    }

    public static void Step()
    {
        GameTime.Advance();
        Input.BeginStep();
        Scenes.RunLoads();
        Schedule.StartNewcomers();
        RunPosted();
        Guard.Run(StepBeginning);
        UiPointer.Step();

        RunPhysicsSteps();
        Schedule.Run(Callback.Update);
        PhysicsWorld.Current.Triggers.Deliver();
        RoutineRunner.Resume(RoutinePhase.AfterUpdate);
        Schedule.Run(Callback.Animate);
        Schedule.Run(Callback.LateUpdate);
        PhysicsWorld.Current.Triggers.Deliver();

        RoutineRunner.Resume(RoutinePhase.EndOfFrame);
        Scenes.DestroyDoomed();
        Canvas.LayOutAll();
        Preferences.FlushWhenDue();
        Display.CountStep();
    }

    /// <summary>Runs the work on the main thread, at the beginning of the next step. Any thread may call this.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>Asks the host to stop after this step.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Losing focus releases the keys, and is no pause.</summary>
    public static void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        if (!focused)
            InputFeed.ReleaseAll();

        Guard.Run(() => FocusChanged?.Invoke(focused));
    }

    /// <summary>
    /// Tells the game that it has gone out of sight, as an app does behind another, or come back. The host may step it on
    /// meanwhile; those who listen count the time between as time away.
    /// </summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        TellComponents(Callback.PauseChanged, paused);
        Preferences.Flush();
    }

    public static void Stop()
    {
        Guard.Run(Quitting);
        Scenes.UnloadEverything();
        PhysicsWorld.Close();
        Device.Close();
    }

    private static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var work); count--)
            Guard.Run(work);
    }

    private static void RunPhysicsSteps()
    {
        GameTime.InPhysicsStep = true;
        for (physicsTicks += TicksPerStep * GameTime.Scale; physicsTicks >= TicksPerPhysicsStep; physicsTicks -= TicksPerPhysicsStep)
        {
            Schedule.Run(Callback.PhysicsStep);
            PhysicsWorld.Current.Step();
            RoutineRunner.Resume(RoutinePhase.AfterPhysics);
        }

        GameTime.InPhysicsStep = false;
    }

    private static void TellComponents(Callback callback, bool flag)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(callback, flag);
        }
    }
}
