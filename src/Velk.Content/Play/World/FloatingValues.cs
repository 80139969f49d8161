/*
 * Registers the settings of the floating values under the path in Notification3DSettings, with a
 * single group that shows its values on the damage pop-up's template.
 */
using Notification3d;

namespace Velk.Content.Play.World;

/// <summary>The groups of values that fly up from the world: damage, in red.</summary>
internal sealed class FloatingValues : IAssetSource
{
    public const string DamageGroup = "damage";

    /// <summary>
    /// The template is loaded inside the factory, so it is looked up when the factory runs.
    /// </summary>
    public void Register() => Assets.Register(Notification3DSettings.Path, static () => new Notification3DSettings
    {
        _settings =
        [
            new NotificationSetting
            {
                groupId = DamageGroup,
                template = Assets.Load<SceneObject>(DamagePopUpTemplate.LoadPath),
                min = new Vector2(1.5f, 0.6f),
                max = new Vector2(2.5f, 1.2f),
                FinalXMin = 0.8f,
                FinalXMax = 1.2f,
                LinearSpeed = 1.2f,
            },
        ],
    });
}
