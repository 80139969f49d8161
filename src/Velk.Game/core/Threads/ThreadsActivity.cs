/*
 * Carries actions from any thread to the main one: Enqueue puts them in a concurrent queue, and
 * OnUpdate runs them in the order they came.
 */
using System.Collections.Concurrent;

namespace OrrelModules.UniversalModule.Threads;

/// <summary>Empties the main thread's queue in every frame, including what is queued meanwhile.</summary>
public sealed class ThreadsActivity : Component
{
    /// <summary>
    /// Static, so actions queued before the component exists wait for it.
    /// </summary>
    private static readonly ConcurrentQueue<Action?> actionsQueue = [];

    internal static void Enqueue(Action? action) => actionsQueue.Enqueue(action);

    protected override void OnUpdate()
    {
        while (actionsQueue.TryDequeue(out var action))
        {
            // Caught for each action, so one failure does not hold back the rest.
            try
            {
                action?.Invoke();
            }
            catch (Exception failure)
            {
                DeviceLog.Error($"<ThreadsActivity> [Update] Operation Exception: {failure.Message}");
            }
        }
    }
}
