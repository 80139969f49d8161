namespace Velk.Engine;

/// <summary>A finger on the screen in this step, in pixels from the lower left corner.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The stages of a touch.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
