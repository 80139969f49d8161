namespace MapsSystem;

/// <summary>Keeps its object where the main camera is: for weather, which is only needed round the viewer.</summary>
public sealed class CameraCompanion : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position;
    }
}
