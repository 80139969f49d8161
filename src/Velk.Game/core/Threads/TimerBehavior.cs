/*
 * Keeps one-shot and repeating timers in one list, which Tick walks at each StepBeginning of the
 * game loop to fire those that are due. After and Repeat both go through Start, which takes an
 * idle TimerData or makes one; Retire hands it back once it has fired or been stopped. Repeat also
 * files its timer under an id, the only handle by which Stop can find it. Threads share the lists
 * and flags, so they are touched only under Gate.
 */
using OrrelModules.UniversalModule.Threads;

namespace OrrelModules.UniversalModule.Timer;

/// <summary>Timers in milliseconds of the engine's unscaled clock. Any thread may start and stop them.</summary>
public static class TimerBehavior
{
    private const double MillisecondsPerSecond = 1000;

    // Steps do not add up to round periods exactly.
    private const double SlackMilliseconds = 0.001;

    /// <summary>
    /// Start and Retire do not take it themselves: their callers must hold it.
    /// </summary>
    private static readonly Lock Gate = new();
    private static readonly List<TimerData> runningTimers = [];
    private static readonly Queue<TimerData> inactiveTimers = [];
    private static readonly Dictionary<short, TimerData> repeatingTimers = [];
    private static bool isTicking;
    private static bool repeatsArePaused;

    private static double Now => GameTime.UnscaledNow * MillisecondsPerSecond;

    /// <summary>Ties the timers to the game's focus and its end. They also run without this.</summary>
    public static void Init()
    {
        GameLoop.FocusChanged += OnFocusChanged;
        GameLoop.Quitting += StopAll;
    }

    /// <param name="sync">Runs the action on the main thread; else it runs on a pooled one.</param>
    public static void After(float time, Action action, bool sync)
    {
        lock (Gate)
            Start(time, action, sync, repeats: false);
    }

    /// <returns>The id with which to stop it.</returns>
    public static short Repeat(float time, Action action, bool sync)
    {
        lock (Gate)
        {
            // An id in use is drawn again, so two running repeats never share one. A stopped
            // timer's id can be handed out anew, so a caller should forget it after Stop.
            short id;
            do
                id = Extensions.Random.Range((short)0, short.MaxValue);
            while (repeatingTimers.ContainsKey(id));

            repeatingTimers[id] = Start(time, action, sync, repeats: true);
            return id;
        }
    }

    public static void Stop(short timerId)
    {
        lock (Gate)
        {
            if (repeatingTimers.Remove(timerId, out var timer))
                Retire(timer);
            else
                DeviceLog.Error($"Repeat timer with id {timerId} not found.");
        }
    }

    private static TimerData Start(float time, Action action, bool sync, bool repeats)
    {
        // One subscription is enough: StopAll leaves isTicking set, and a second one would run
        // Tick twice a step.
        if (!isTicking)
            GameLoop.StepBeginning += Tick;

        isTicking = true;
        var timer = inactiveTimers.TryDequeue(out var idle) ? idle : new TimerData();
        timer.Load(time, action, sync, repeats);
        runningTimers.Add(timer);
        return timer;
    }

    /// <summary>
    /// A repeating timer must leave repeatingTimers first; else its old id would reach whatever
    /// timer reuses the object.
    /// </summary>
    private static void Retire(TimerData timer)
    {
        runningTimers.Remove(timer);
        inactiveTimers.Enqueue(timer);
    }

    private static void Tick()
    {
        lock (Gate)
        {
            for (var i = 0; i < runningTimers.Count; i++)
            {
                var timer = runningTimers[i];
                if (!timer.IsDue || (timer.Repeats && repeatsArePaused))
                    continue;

                timer.Fire();
                if (timer.Repeats)
                    continue;

                Retire(timer);
                // The removal moved the next timer into this slot, so the index steps back to
                // visit it.
                i--;
            }
        }
    }

    private static void OnFocusChanged(bool focused)
    {
        lock (Gate)
        {
            // Restarting on both changes gives each repeat a full interval after focus returns,
            // with no catching up for the time away. One-shot timers go on meanwhile.
            repeatsArePaused = !focused;
            foreach (var timer in repeatingTimers.Values)
                timer.Restart();
        }
    }

    private static void StopAll()
    {
        lock (Gate)
        {
            runningTimers.Clear();
            repeatingTimers.Clear();
            inactiveTimers.Clear();
        }
    }

    private sealed class TimerData
    {
        private Action? action;
        private bool syncCall;
        private double interval;
        private double dueAt;

        public bool Repeats { get; private set; }

        public bool IsDue => Now + SlackMilliseconds >= dueAt;

        public void Load(float time, Action work, bool sync, bool repeats)
        {
            (interval, action, syncCall, Repeats) = (time, work, sync, repeats);
            Restart();
        }

        public void Restart() => dueAt = Now + interval;

        public void Fire()
        {
            // Counts from the due time, not from now, so lateness does not add up: with 100 ms,
            // due at 500 and fired at 516, it is next due at 600.
            dueAt += interval;
            if (syncCall)
                ThreadsBehavior.SyncTask(action);
            else
                ThreadPool.QueueUserWorkItem(Guard.Run, action, preferLocal: false);
        }
    }
}
