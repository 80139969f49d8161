namespace Gameplay;

/// <summary>One timed step of a block's chain: after a drawn number of seconds, its action runs.</summary>
public sealed class TimerEvent
{
    public string id = "";
    public float min;
    public float max;
    public SceneEvent action = new();

    public bool IsFinished { get; set; }

    private float _generatedTimer = -1f;

    /// <summary>Drawn from [<see cref="min"/>, <see cref="max"/>] on first read, and kept until the chain is reset.</summary>
    public float GeneratedTimer => _generatedTimer >= 0f ? _generatedTimer : _generatedTimer = Rng.Range(min, max);

    public void Reset() => (IsFinished, _generatedTimer) = (false, -1f);
}

/// <summary>A block's timed steps in order, and the index of the next.</summary>
public sealed class TimerEventsManager
{
    public List<TimerEvent> events = [];
    public int current;
}
