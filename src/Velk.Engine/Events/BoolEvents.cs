namespace Velk.Engine;

/// <summary>What a scene wires a yes-or-no event to most often.</summary>
public static class BoolEvents
{
    /// <summary>Switches an object on and off with the value.</summary>
    public static void WireActive(this SceneEvent<bool> raised, SceneObject target) =>
        raised.Wire(target, static (shown, value) => shown.Active = value);
}
