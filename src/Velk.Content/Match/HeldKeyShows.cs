namespace Velk.Content.Match;

/// <summary>Shows its target while a key is held, or while something else asks for it.</summary>
internal sealed class HeldKeyShows : Component
{
    public Key key = Key.Tab;
    public SceneObject? target;

    /// <summary>Keeps the target shown whatever the key does.</summary>
    public bool Forced { get; set; }

    protected override void OnUpdate()
    {
        var shown = Forced || Input.IsHeld(key);
        if (target is not null && target.Active != shown)
            target.Active = shown;
    }
}
