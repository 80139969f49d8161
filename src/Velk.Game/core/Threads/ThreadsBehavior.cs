namespace OrrelModules.UniversalModule.Threads;

/// <summary>Work for background threads, and the way back to the main one.</summary>
public static class ThreadsBehavior
{
    private const string PumpName = "[Universal Module Threads Activity]";

    private static readonly List<ThreadClass> threadsPool = [];
    private static ThreadsActivity? mainThreadActivity;

    public static int threadsCount => threadsPool.Count;

    public static void Init()
    {
        EnsurePump();
        GameLoop.Quitting += StopWorkers;
        var settings = Assets.Load<UM_ThreadingClass>(UM_ThreadingClass.Path) ?? new UM_ThreadingClass();
        if (settings.useThreading)
            StartWorkers(settings, Device.ProcessorCount);
    }

    /// <summary>Runs the action on the least busy worker, or at once if there is none. It must not touch the scene.</summary>
    /// <param name="repeat">Has no effect.</param>
    public static void AsyncTask(Action action, bool repeat = false)
    {
        if (threadsPool.Count == 0)
            action();
        else
            LeastBusyWorker().NewTask(action);
    }

    /// <summary>Queues the action for the main thread. Any thread may call this, at any time.</summary>
    public static void SyncTask(Action? action)
    {
        ThreadsActivity.Enqueue(action);
        if (mainThreadActivity.IsGone())
            GameLoop.Post(EnsurePump);
    }

    private static ThreadClass LeastBusyWorker()
    {
        var least = threadsPool[0];
        foreach (var worker in threadsPool)
        {
            if (worker.execution < least.execution)
                least = worker;
        }

        return least;
    }

    private static void EnsurePump() =>
        mainThreadActivity = mainThreadActivity.OrNull() ?? Scenes.Kept.Add(PumpName).Add<ThreadsActivity>();

    private static void StartWorkers(UM_ThreadingClass settings, int processors)
    {
        if (processors < settings.minLPCount)
        {
            DeviceLog.Warning($"Not enough logical processors to support threads. [{processors}]");
            return;
        }

        var count = settings.lPCountDiv > 0 ? processors / settings.lPCountDiv : 0;
        while (threadsPool.Count < count)
            threadsPool.Add(new ThreadClass($"Universal Module Sub Thread #{threadsPool.Count}"));

        DeviceLog.Info($"Threads supporting started. [{count}]");
    }

    private static void StopWorkers()
    {
        foreach (var worker in threadsPool)
            worker.Abort();

        threadsPool.Clear();
    }
}
