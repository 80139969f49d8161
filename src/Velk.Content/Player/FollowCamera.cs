/*
 * Builds the third-person camera with its look angles, collision parts and shared camera senses,
 * and returns it for a character to take. Everything is put together on a detached object, which
 * enters the scene only once it is complete.
 */
using CharacterModule;

namespace Velk.Content.Player;

/// <summary>The one third-person camera of a scene, which follows whichever character takes it.</summary>
public static class FollowCamera
{
    public static ThirdPersonCamera AddTo(Scene scene)
    {
        // Both limits are given as positive degrees and Pitch negates the first, so the angle
        // about X runs from -70 to 20. The null leaves the turning to the camera's target.
        var pitch = GameCameras.Pitch(null, mostDown: 70f, mostUp: 20f);
        // Also used as the camera's targetAngle below, so that both start at 12 degrees; keep it
        // within the limits.
        pitch.defaultValue = new Vector3(12f, 0f, 0f);

        var draft = new SceneObject("ThirdPersonCamera") { Layer = Layers.IgnoreRays };
        var camera = draft.Add(new ThirdPersonCamera
        {
            viewType = ViewType.ThirdPerson,
            rotationSettings = [GameCameras.Yaw(null), pitch],
            _preferdDistance = 2.3f,
            MinDistance = 1f,
            distanceDamping = 8f,
            rotationDamping = new Vector3(0.5f, 0.5f, 0f),
            positionDamping = 100f,
            positionSpacing = new Vector3(0f, 1f, 0f),
            targetAngle = pitch.defaultValue,
            bypassObjects = LayerMask.Of(Layers.Default, Layers.Surf, Layers.Characters),
            solidObjects = LayerMask.Of(Layers.Default, Layers.Surf),
        });
        pitch.onValueUpdate.Wire(camera, static (c, angle) => c.RotationChanged(angle));
        draft.Add<LifeEvents>().Started.Wire(camera, static c => c.UpdateLook());
        draft.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        draft.Add(new Body { IsKinematic = true });
        GameCameras.AddTo(camera);
        scene.Add(draft);
        return camera;
    }
}
