using System.Collections.Concurrent;
using CustomDebugger;
using Velk.Content;

namespace Velk.Tests;

/// <summary>
/// A headless game of its own for each test: all content registered, an empty scene, a fresh data folder and a fixed seed.
/// An exception that the engine logs fails the test, unless the test takes it with <see cref="TakeExceptions"/>.
/// Every line of the game's logger is written, as a debug build writes it, so that a test that finds a line missing can
/// trust that it was never logged.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected static readonly DateTime StartTime = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    private const string EmptyScene = "Empty";

    // Nothing listens there, whereas a game may be running on the default port.
    private static readonly Uri NoServer = new("http://127.0.0.1:9/");

    private readonly ConcurrentQueue<LogEntry> log = [];
    private int exceptionsTaken;

    protected GameTest() => Start(StartTime);

    protected static Scene Scene => Scenes.Active;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("velk-test-").FullName;

    protected IEnumerable<string> LogLines => log.Select(entry => entry.Text);

    protected IEnumerable<string> ErrorLines => log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text);

    public virtual void Dispose()
    {
        GameLoop.Stop();
        ProcessState.Reset();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        var unexpected = TakeExceptions();
        Assert.True(unexpected.Count == 0, string.Join("\n", unexpected.Take(3)));
    }

    /// <summary>Puts a component on a live object of its own.</summary>
    protected static T Place<T>(T component, Vector3 position = default) where T : Component
    {
        var draft = new SceneObject(typeof(T).Name) { Transform = { LocalPosition = position } };
        draft.Add(component);
        Scene.Add(draft);
        return component;
    }

    /// <summary>Puts a test's own asset in the place of the game's.</summary>
    protected static T UseAsset<T>(string path, T asset) where T : class
    {
        Assets.Unregister(path);
        Assets.Register(path, () => asset);
        return asset;
    }

    protected static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step();
            Pace.WaitForNextStep();
        }
    }

    protected static void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * GameTime.StepsPerSecond));

    protected static void StepUntil(Func<bool> condition, float seconds = 20f)
    {
        for (var end = GameTime.UnscaledNow + seconds; !condition(); Step())
            Assert.True(GameTime.UnscaledNow < end, $"The condition did not come true in {seconds} s.");
    }

    /// <summary>Quits, and starts again on the same data folder after some time away.</summary>
    protected void Restart(TimeSpan away = default)
    {
        var now = WallClock.UtcNow;
        GameLoop.Stop();
        Start(now + away);
    }

    protected List<LogEntry> TakeExceptions()
    {
        var fresh = log.Where(entry => entry.Level == LogLevel.Exception).Skip(exceptionsTaken).ToList();
        exceptionsTaken += fresh.Count;
        return fresh;
    }

    private void Start(DateTime utcNow)
    {
        ProcessState.Reset();
        Debugger.Enable = true;
        DeviceLog.Logged += log.Enqueue;
        WallClock.FollowSteps(utcNow);
        Rng.Seed(1);
        LaunchOptions.Current = new LaunchOptions { Server = NoServer };
        Assets.RegisterScene(EmptyScene, _ => { });
        GameLoop.Start(new GameSetup { DataFolder = DataFolder, Content = VelkGame.AllContent(), FirstScene = EmptyScene });
    }
}
