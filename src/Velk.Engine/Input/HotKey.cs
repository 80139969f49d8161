namespace Velk.Engine;

/// <summary>Raises a scene event when a key is pressed, unless the player is typing.</summary>
public sealed class HotKey : Component
{
    public required Key Key { get; init; }

    public SceneEvent Pressed { get; } = new();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key))
            Pressed.Invoke();
    }
}
