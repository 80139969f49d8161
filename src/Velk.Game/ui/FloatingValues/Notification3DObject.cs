using CharacterModule;
using CommonClasses.Events;

namespace Notification3d;

/// <summary>One floating value: it flies sideways on a parabola from where it was shown, facing the camera, and hides on landing.</summary>
public sealed class Notification3DObject : Component
{
    /// <summary>Left a little more often than right: a roll of 0 to 50 out of 0 to 99.</summary>
    private const int LeftRolls = 50;

    public StringSceneEventFormated onInfoInitialize = new();

    public bool ShowingFinsihed { get; private set; } = true;

    public Vector3 DefaultPosition;
    public float RndHeight;
    public float RndWidth;
    public float FinalX;
    public float TempX;
    public float Bias;
    public float LinearSpeed;
    public int Dir = 1;

    public void Initialize(float value, NotificationSetting setting)
    {
        DefaultPosition = Transform.Position;
        onInfoInitialize.Invoke(value);
        RndHeight = Rng.Range(setting.min.Y, setting.max.Y);
        RndWidth = Rng.Range(setting.min.X, setting.max.X);
        FinalX = Rng.Range(setting.FinalXMin, setting.FinalXMax);
        LinearSpeed = setting.LinearSpeed;
        Dir = Rng.Range(0, 100) <= LeftRolls ? -1 : 1;
        Bias = MathF.Sqrt(RndHeight / (RndWidth * RndWidth));
        TempX = 0f;
        ShowingFinsihed = false;
        SceneObject.Active = true;
    }

    protected override void OnLateUpdate()
    {
        if (ShowingFinsihed)
            return;

        if (BasicCamera.ActiveCamera.OrNull() is { } camera)
            Transform.Rotation = camera.Transform.Rotation;

        TempX += GameTime.Delta * LinearSpeed;
        if (TempX > FinalX)
        {
            ShowingFinsihed = true;
            SceneObject.Active = false;
            return;
        }

        var rise = RndWidth * (TempX - Bias);
        Transform.Position = DefaultPosition + new Vector3(TempX * Dir, RndHeight - rise * rise, 0f);
    }
}
