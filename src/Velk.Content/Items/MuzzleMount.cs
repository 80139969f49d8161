using ShootingSystem;
using ShootingSystem.VFX;

namespace Velk.Content.Items;

/// <summary>
/// The muzzle of a gun's model: in a character's hands it takes the flash of that character's weapon. A model on show has no
/// weapon to flash with, and gets none.
/// </summary>
internal sealed class MuzzleMount : Component
{
    protected override void OnStarted()
    {
        if (ss_Controller.getEntity(SceneObject.Root) is { } weapon)
            SceneObject.Add(new ss_FlashSpawner { _Entity = weapon });
    }
}
