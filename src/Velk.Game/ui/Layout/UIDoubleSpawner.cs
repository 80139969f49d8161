namespace Velk.Game;

/// <summary>Shows a copy of its widget in the same place under another parent, such as one above a dimmed screen.</summary>
public sealed class UIDoubleSpawner : Component
{
    public required SceneObject spPoint;

    /// <summary>Raised on the copy.</summary>
    public SceneEvent onDuplicate = new();

    public void Spawn(bool val)
    {
        if (spPoint.Children is [var earlier, ..])
            earlier.Destroy();
        if (val)
            StartRoutine(SpawnAtEndOfFrame());
    }

    private IEnumerable<Wait> SpawnAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        this.Ui.LayOutNow();
        var copy = this.Instantiate(spPoint);
        copy.Ui.Size = this.Ui.Size;
        copy.Ui.Position = this.Ui.Position;
        copy.onDuplicate.Invoke();
    }
}
