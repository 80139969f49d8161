namespace Velk.Content.Match;

/// <summary>Hides an object a while after it was last shown.</summary>
internal sealed class HideAfter : Component
{
    public SceneObject? target;
    public float seconds = 3f;

    private Routine? hiding;

    public void Show()
    {
        target?.Active = true;
        hiding?.Stop();
        hiding = StartRoutine(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(seconds);
        target?.Active = false;
    }
}
