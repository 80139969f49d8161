using CharacterModule;

namespace Gameplay;

/// <summary>Keeps its object turned towards the active camera.</summary>
public sealed class CurrentCameraViewObject : Component
{
    /// <summary>If given, it turns only while this is in view.</summary>
    public Renderer? baseTarget;

    protected override void OnLateUpdate()
    {
        if (BasicCamera.ActiveCamera.OrNull() is not { } camera)
            return;
        if (baseTarget.IsAlive() && camera.MCamera?.Sees(baseTarget.Bounds) == false)
            return;

        Transform.LookAt(camera.Transform.Position);
    }
}
