using CommonClasses.Events;
using MapsSystem;

namespace CharacterModule;

/// <summary>The camera of one view. It turns chosen transforms by the look input, each with its own weights and limits.</summary>
public class BasicCamera : Component
{
    public ViewType viewType;
    public SceneEvent onActivate = new();
    public SceneEvent onDeActivate = new();
    public float _sensitivity = 0.5f;
    public List<RotationSettings> rotationSettings = [];

    /// <summary>Whether an input is the angle or is added to it.</summary>
    public enum RotationType
    {
        Fixed,
        Continuous,
    }

    /// <summary>The one activated last; it may be destroyed by now.</summary>
    public static BasicCamera? ActiveCamera { get; private set; }

    public float Sensitivity { get => _sensitivity; set => _sensitivity = value; }

    public Camera? MCamera => field = field.OrNull() ?? Get<Camera>();

    public bool Activated
    {
        set
        {
            if (!value)
            {
                onDeActivate.Invoke();
                return;
            }

            ActiveCamera = this;
            onActivate.Invoke();
            ChangeCameraEvent.InvokeEvent(MCamera);
        }
    }

    /// <summary>Each component weighted; one without weight is 0, even for an input that is not a number.</summary>
    public static Vector3 GenerateInfluencedVector(Vector3 baseVector, Vector3 influence) => new(
        Weighted(baseVector.X, influence.X), Weighted(baseVector.Y, influence.Y), Weighted(baseVector.Z, influence.Z));

    public virtual void RotateCamera(Vector3 direction)
    {
        foreach (var setting in rotationSettings)
            RotateWithSettings(setting, direction);
    }

    public virtual void SetTarget(Transform target)
    {
        foreach (var setting in rotationSettings)
        {
            if (!setting.fixedTransform)
                setting.SetTarget(target);
        }
    }

    public virtual void UpdateLook()
    {
        foreach (var setting in rotationSettings)
            setting.UpdateLook();
    }

    /// <summary>Faces the way of the last spawn point. That suits <see cref="RotationType.Fixed"/> settings only.</summary>
    public void RotateToSpawn()
    {
        RotateCamera(Vector3.Zero);
        RotateCamera((SpawnPoint.GetLastLocalPoint().OrNull()?.Transform ?? Transform.Root).Angles);
    }

    private static float Weighted(float value, float weight) => MathF.Abs(weight) > float.Epsilon ? value * weight : 0f;

    private void RotateWithSettings(RotationSettings setting, Vector3 direction)
    {
        var angle = GenerateInfluencedVector(direction, setting.influence * Sensitivity);
        if (setting.rotationType == RotationType.Continuous)
        {
            setting.ResumeIfTurnedElsewhere();
            angle += setting.TargetAngle;
        }

        setting.TurnTo(
            SpeedExtensions.CalculateWithBorders(angle, setting.min, setting.max, setting.hasBorders, correctedAngle: true));
    }

    /// <summary>How the look input turns one transform, or only feeds an event.</summary>
    public sealed class RotationSettings
    {
        public string id = "";
        public Transform? transform;

        /// <summary>It keeps its transform when the camera gets a target.</summary>
        public bool fixedTransform = true;
        public Vector3SceneEvent onValueUpdate = new();

        /// <summary>Degrees for each unit of input, before the sensitivity.</summary>
        public Vector3 influence;
        public BoolVector hasBorders = new();
        public Vector3 min;
        public Vector3 max;

        /// <summary>The angle to resume from when it has no transform.</summary>
        public Vector3 defaultValue;
        public RotationType rotationType;

        private Quaternion appliedRotation;

        public Vector3 TargetAngle { get; private set; }

        public void SetTarget(Transform target)
        {
            transform = target;
            UpdateLook();
        }

        public void UpdateLook() => TargetAngle = transform.OrNull()?.LocalAngles ?? defaultValue;

        /// <summary>A spawn, a teleport, turning ground or another camera may have given the transform a new facing.</summary>
        internal void ResumeIfTurnedElsewhere()
        {
            if (transform.IsAlive() && transform.LocalRotation != appliedRotation)
                UpdateLook();
        }

        internal void TurnTo(Vector3 angle)
        {
            TargetAngle = angle;
            onValueUpdate.Invoke(angle);
            if (transform.IsAlive())
                transform.LocalRotation = appliedRotation = Rotations.FromAngles(angle);
        }
    }
}
