using CharacterModule;
using Gameplay;
using MultiplierSystem;

namespace GameplayElement;

/// <summary>Shows the local player an effect in front of the camera when a deadly element is touched.</summary>
internal static class DeathEffects
{
    private const float MetresFromCamera = 2f;

    private static readonly Dictionary<GameplayElement.VFXList, SceneObject> VFXEffects = [];

    public static void Show(GameplayElement.VFXList kind, Transform victim)
    {
        if (kind <= GameplayElement.VFXList.None || !MultiplierMainManager.IsMine(victim))
            return;
        if (GameplayManager.LocalPlayer.OrNull()?.Get<CameraManager>()?.SelectedCamera?.Transform is not { } camera)
            return;

        var position = camera.Position + camera.Forward * MetresFromCamera;
        if (VFXEffects.GetValueOrDefault(kind).OrNull() is not { } effect)
        {
            VFXEffects[kind] = Assets.Require<SceneObject>($"VFX/{kind}").Instantiate(position, camera.Rotation);
            return;
        }

        // Switched off first, so that an effect that is still playing starts again.
        effect.Active = false;
        (effect.Transform.Position, effect.Transform.Rotation) = (position, camera.Rotation);
        effect.Active = true;
    }
}
