using CharacterModule;
using CustomSettings;

namespace Velk.Content.Player;

/// <summary>What the first-person and the third-person camera have in common.</summary>
internal static class GameCameras
{
    private const float FieldOfViewDegrees = 70f;

    /// <summary>The mouse's share of the look speed, set on the settings screen.</summary>
    public const string SensitivitySetting = "Sensitivity";

    /// <summary>Gives a view the camera and the ears that run while it is selected.</summary>
    public static void AddTo(BasicCamera view)
    {
        var world = LayerMask.All.Without(Layers.FirstPerson, Layers.Preview);
        Component[] senses = [new Camera { FieldOfView = FieldOfViewDegrees, Mask = world }, new AudioListener()];
        foreach (var sense in senses)
        {
            sense.Enabled = false;
            view.SceneObject.Add(sense);
            view.onActivate.Wire(sense, static s => s.Enabled = true);
            view.onDeActivate.Wire(sense, static s => s.Enabled = false);
        }

        var settings = view.SceneObject.Add<SettingChangeListener>();
        settings.On(SensitivitySetting).floatEvent.Wire(view, static (v, sensitivity) => v.Sensitivity = sensitivity);
    }

    /// <summary>Without a transform of its own, it turns the camera's target.</summary>
    public static BasicCamera.RotationSettings Yaw(Transform? turned) => new()
    {
        id = "yaw",
        transform = turned,
        fixedTransform = turned is not null,
        influence = Vector3.UnitY,
        rotationType = BasicCamera.RotationType.Continuous,
    };

    public static BasicCamera.RotationSettings Pitch(Transform? turned, float mostDown, float mostUp) => new()
    {
        id = "pitch",
        transform = turned,
        influence = Vector3.UnitX,
        hasBorders = new() { x = true },
        min = Vector3.UnitX * -mostDown,
        max = Vector3.UnitX * mostUp,
        rotationType = BasicCamera.RotationType.Continuous,
    };
}
