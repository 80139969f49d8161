namespace Velk.Engine;

/// <summary>Which keys are down, and which changed in this step.</summary>
public sealed class KeyStates
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly HashSet<Key> repeated = [];

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>Pressed, or repeated by the system while it is held.</summary>
    public bool WasStruck(Key key) => pressed.Contains(key) || repeated.Contains(key);

    internal bool HasChanged(Key key) => WasStruck(key) || WasReleased(key);

    internal void BeginStep()
    {
        pressed.Clear();
        released.Clear();
        repeated.Clear();
    }

    internal void Press(Key key) => (held.Add(key) ? pressed : repeated).Add(key);

    internal void Release(Key key)
    {
        if (held.Remove(key))
            released.Add(key);
    }
}
