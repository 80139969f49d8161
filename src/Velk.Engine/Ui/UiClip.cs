namespace Velk.Engine;

/// <summary>Cuts its widget's descendants off at its rectangle, for the eye and for the pointer.</summary>
public sealed class UiClip : Component
{
    /// <summary>Moves the cut inwards, or with negative distances outwards.</summary>
    public Edges Inset { get; set; }
}
