namespace Velk.Rooms;

/// <summary>Runs a client and the things that stand on it in the game loop.</summary>
internal sealed class NetworkWorld
{
    private const int StreamSendsPerSecond = 20;

    private IDisposable? realTime;

    public NetworkWorld()
    {
        Objects = new NetworkObjects(Client, Views);
        Messages = new ViewMessages(Client, Views);
        GameLoop.StepBeginning += Step;
        GameLoop.Quitting += Quit;
    }

    public RoomsClient Client { get; } = new();
    public ViewRegistry Views { get; } = new();
    public NetworkObjects Objects { get; }
    public ViewMessages Messages { get; }

    private void Step()
    {
        Client.Dispatch();
        KeepPace();
        if (GameTime.Frame % (GameTime.StepsPerSecond / StreamSendsPerSecond) == 0)
            Messages.SendStreams();
    }

    /// <summary>Players time each other out in game time, so online it must pass as fast as theirs.</summary>
    private void KeepPace()
    {
        if (Client.State != ClientState.Disconnected && !Client.IsOffline)
        {
            realTime ??= Pace.HoldToRealTime();
            return;
        }

        realTime?.Dispose();
        realTime = null;
    }

    private void Quit()
    {
        Client.Dispose();
        KeepPace();
    }
}
