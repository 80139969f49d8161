using CharacterModule;

namespace ShootingSystem;

/// <summary>A camera that shots are aimed from; its first-person camera takes the recoil.</summary>
public sealed class ss_CameraController : Component
{
    public Camera? cam;
    public FirstPersonCamera? FPSCamera;

    protected override void OnStarted()
    {
        cam ??= Get<Camera>();
        ss_Main.NewCamera(this);
    }

    protected override void OnDestroyed() => ss_Main.RemoveCamera(this);
}
