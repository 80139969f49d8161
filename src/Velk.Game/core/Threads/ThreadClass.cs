/*
 * Runs queued tasks one after another on a thread started by the constructor. NewTask adds to
 * Tasks under the lock and wakes the thread; WaitForBatch moves all that is queued into the
 * thread's own list, and Work runs that list outside the lock, so callers can queue more
 * meanwhile. ThreadsBehavior compares execution to choose a worker.
 */
using System.Diagnostics;

namespace OrrelModules.UniversalModule.Threads;

/// <summary>One background thread, which runs its tasks in batches.</summary>
public sealed class ThreadClass
{
    private readonly object gate = new();
    private readonly Stopwatch watch = new();
    private readonly List<Action?> Tasks = [];
    private volatile ThreadStates currentState = ThreadStates.Wait;
    /// <summary>
    /// Keeps the previous batch's time while the next one runs, so it is 0 during the first.
    /// </summary>
    private long _execution;

    public ThreadClass(string name) => new Thread(Work) { Name = name, IsBackground = true }.Start();

    public enum ThreadStates
    {
        Working,
        Aborted,
        Wait,
    }

    /// <summary>The stopwatch ticks that the last batch took, or 0 while it waits.</summary>
    public long execution => currentState == ThreadStates.Wait ? 0 : Volatile.Read(ref _execution);

    public int TasksCount
    {
        get
        {
            lock (gate)
                return Tasks.Count;
        }
    }

    public void NewTask(Action? task)
    {
        lock (gate)
        {
            Tasks.Add(task);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Ends the thread, after the batch that it is running.</summary>
    public void Abort()
    {
        lock (gate)
        {
            currentState = ThreadStates.Aborted;
            Monitor.Pulse(gate);
        }
    }

    private static void Run(Action? task)
    {
        // Caught for each task, so the rest of the batch still runs; an exception that left the
        // thread would end the process.
        try
        {
            task?.Invoke();
        }
        catch (Exception failure)
        {
            DeviceLog.Error($"{failure.Message}:{failure.StackTrace}");
        }
    }

    private void Work()
    {
        List<Action?> batch = [];
        while (WaitForBatch(batch))
        {
            watch.Restart();
            batch.ForEach(Run);
            batch.Clear();
            Volatile.Write(ref _execution, watch.ElapsedTicks);
        }
    }

    private bool WaitForBatch(List<Action?> batch)
    {
        lock (gate)
        {
            // Wait gives up the lock while it sleeps, so callers can add tasks. The condition is
            // checked before each sleep, so a pulse sent while the thread was busy is not missed.
            while (Tasks.Count == 0 && currentState != ThreadStates.Aborted)
            {
                currentState = ThreadStates.Wait;
                Monitor.Wait(gate);
            }

            // Tasks still queued at an abort are dropped.
            if (currentState == ThreadStates.Aborted)
                return false;

            currentState = ThreadStates.Working;
            batch.AddRange(Tasks);
            Tasks.Clear();
            return true;
        }
    }
}
