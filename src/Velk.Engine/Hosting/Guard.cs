namespace Velk.Engine;

/// <summary>Runs the game's code from the engine's, logging a failure so that the step goes on.</summary>
public static class Guard
{
    public static void Run(Action? work) => Run(work, static work => work?.Invoke());

    public static void Run<T>(T state, Action<T> work)
    {
        try
        {
            work(state);
        }
        catch (Exception failure)
        {
            DeviceLog.Exception(failure, state as Entity);
        }
    }
}
