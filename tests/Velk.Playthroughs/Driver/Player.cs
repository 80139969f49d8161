using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Velk.Content;
using Velk.Desktop;

namespace Velk.Playthroughs;

/// <summary>One player at one game. The script owns the loop: the game moves only while the script acts or waits.</summary>
public sealed partial class Player
{
    private const float PatienceSeconds = 30f;
    private const float CuePatienceSeconds = 300f;
    private const int ReportedLogLines = 25;
    private const float SteadyPixels = 0.25f;
    private const int WheelSteps = 10;

    private readonly Role role;
    private readonly Cues cues;
    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<LogEntry> uncheckedErrors = [];
    private readonly List<string> expectedErrors = [.. RoutineErrors.Fragments];
    private bool isLaunched;

    internal Player(Role role)
    {
        this.role = role;
        cues = new Cues(role.StageFolder);
    }

    public string Name => role.Name;

    /// <summary>The text of <see cref="PlayerOptions.Note"/>.</summary>
    public string Note => role.Options.Note;

    public string DataFolder => Path.Combine(role.StageFolder, Name);

    public IEnumerable<string> LogLines => log.Select(entry => entry.Text);

    /// <summary>What the game spent on its last step, for benchmarks.</summary>
    public (double Milliseconds, long Bytes) LastStep { get; private set; }

    private string ClockFile => DataFolder + ".clock";

    /// <summary>Starts the game from its first scene.</summary>
    /// <param name="prepare">Runs when the preferences are open and before anything reads them: the place to set up a save.</param>
    public void Launch(Action? prepare = null)
    {
        DeviceLog.Logged += OnLogged;
        Rng.Seed(role.Options.Seed ?? Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        WallClock.FollowSteps(LastKnownTime() + role.Options.TimeAway);
        OpenWindow();
        SdlMicrophone.Install();

        var options = new LaunchOptions { DataFolder = DataFolder, Server = role.Server, Developer = role.Options.Developer };
        var setup = VelkGame.Setup(options with { FirstScene = role.Options.FirstScene ?? options.FirstScene });

        // Until the remote settings are read, and wherever they leave the logger's switch out, a release build drops the
        // logger's lines; a script that finds no error, or no secret, must have seen every line that there was.
        CustomDebugger.Debugger.Enable = true;
        GameLoop.Start(setup with { BeforeSplash = prepare + setup.BeforeSplash });
        isLaunched = true;
        Step();
    }

    /// <summary>Closes the game in good order. The end of a script does this too.</summary>
    public void Quit()
    {
        if (!isLaunched)
            return;

        isLaunched = false;
        File.WriteAllText(ClockFile, WallClock.UtcNow.Ticks.ToString());
        GameLoop.Stop();
        CloseWindow();
        FailOnErrors();
    }

    /// <summary>Lets error lines that contain one of these pass from now on. An exception never passes.</summary>
    public void ExpectErrors(params string[] fragments) => expectedErrors.AddRange(fragments);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            MeasuredStep();
            FailOnErrors();
            DrawWhenDue();
            Pace.WaitForNextStep();
        }
    }

    /// <summary>Lets game time pass. Where something is awaited, use <see cref="WaitUntil"/>.</summary>
    public void Idle(float seconds) => Step(Maths.CeilToInt(seconds * GameTime.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails after that many seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = PatienceSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = GameTime.UnscaledNow + seconds; !condition(); Step())
        {
            if (GameTime.UnscaledNow >= end)
                throw new CheckFailedException($"Waited {seconds} s in vain until {what}");
        }
    }

    /// <summary>Waits until a scene is loaded and has started.</summary>
    public void WaitForScene(string name, float seconds = PatienceSeconds)
    {
        WaitUntil(() => Scenes.Named(name) is not null && !Scenes.IsLoading, seconds, $"the scene \"{name}\" is loaded");
        Step();
    }

    /// <summary>Waits for a component on an active object.</summary>
    public T WaitFor<T>(float seconds = PatienceSeconds) where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, $"there is a {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    public void Cue(string cue, string text = "") => cues.Give(cue, text);

    public bool HasCue(string cue) => cues.Read(cue) is not null;

    /// <summary>Plays on in real time until another process gives the cue, and answers its text.</summary>
    public string AwaitCue(string cue)
    {
        using var hold = Pace.HoldToRealTime();
        for (var watch = Stopwatch.StartNew(); !HasCue(cue);)
        {
            Check.That(watch.Elapsed.TotalSeconds < CuePatienceSeconds, $"the cue \"{cue}\" comes");
            if (isLaunched)
                Step();
            else
                Pace.WaitForNextStep();
        }

        return cues.Read(cue)!;
    }

    private void MeasuredStep()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        GameLoop.Step();
        LastStep = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    internal string DescribeFailure()
    {
        if (isLaunched)
            Guard.Run(() => Shot("failure"));

        return $"Scenes: {string.Join(", ", Scenes.Loaded)}\nOn screen: {string.Join(" | ", VisibleTexts())}\n"
            + $"The log ends with:\n  {string.Join("\n  ", log.TakeLast(ReportedLogLines).Select(entry => $"{entry.Level}: {entry.Text}"))}";
    }

    /// <summary>A headless run outpaces real time, and the next run of the same install must not find its clock set back.</summary>
    private DateTime LastKnownTime()
    {
        var lastRun = File.Exists(ClockFile) ? long.Parse(File.ReadAllText(ClockFile)) : 0;
        return new DateTime(Math.Max(lastRun, DateTime.UtcNow.Ticks), DateTimeKind.Utc);
    }

    private void OnLogged(LogEntry entry)
    {
        log.Enqueue(entry);
        while (!role.Options.KeepsWholeLog && log.Count > ReportedLogLines)
            log.TryDequeue(out _);
        if (entry.Level >= LogLevel.Error)
            uncheckedErrors.Enqueue(entry);
    }

    private void FailOnErrors()
    {
        while (uncheckedErrors.TryDequeue(out var entry))
        {
            var isExpected = expectedErrors.Exists(entry.Text.Contains) || RoutineErrors.Lines.Contains(entry.Text);
            if (entry.Level == LogLevel.Exception || !isExpected)
                throw new CheckFailedException($"The game logged: {entry}");
        }
    }
}
