namespace Velk.Game;

/// <summary>Lets the pointer land on its widget only while that is active.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IPointerFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => SceneObject.ActiveInScene;

    bool IPointerFilter.Accepts(Vector2 pixel) => IsRaycastLocationValid(pixel, null);
}
