namespace ShootingSystem;

/// <summary>One weapon's parameters: how it fires, kicks, moves the hands, flashes and sounds.</summary>
public sealed class DataClass
{
    /// <summary>The kind of shot.</summary>
    public enum Types
    {
        Weapon = 0,
        Meele = 1,
        Throwable = 2,
        Area = 3,
    }

    /// <summary>The id of the item that a throw spawns.</summary>
    public string ID = "";

    public Types Type;

    /// <summary>The id of the skill that a shot casts.</summary>
    public int sendID;

    /// <summary>Rays per shot.</summary>
    public int BulletPerFire = 1;

    /// <summary>Seconds of pause after a shot.</summary>
    public float FireRate = 0.1f;

    /// <summary>Metres of a ray.</summary>
    public float FireRange = 100f;

    /// <summary>Seconds after a shot before the spread falls.</summary>
    public float RestoreWait = 0.15f;

    /// <summary>Shots of spread lost per second.</summary>
    public float RestoreSpeed = 1f;

    /// <summary>The spread radius by the shots of a burst.</summary>
    public Curve Spread = Curve.Constant(0f);

    public Curve XRecoil = Curve.Constant(0f);
    public Curve YRecoil = Curve.Constant(0f);

    /// <summary>Played on the camera at each shot.</summary>
    public Curve CameraTossGraph = Curve.Constant(0f);

    /// <summary>The magazine's size; 0 or less never runs out.</summary>
    public int HolderValue = 30;

    public bool AutoReload = true;
    public bool AutoShoot;

    /// <summary>Layers that make an automatic weapon fire; none fires all the time.</summary>
    public LayerMask AutoShootReact;

    /// <summary>Keeps firing while the trigger is held.</summary>
    public bool Repeat = true;

    /// <summary>Area shots land half of it in front of the character.</summary>
    public float AreaRadius;

    public ScriptAnimationsClass ScriptAnimations = new();
    public MuzzleFlashClass MuzzleFlashData = new();
    public AudioSettingsClass AudioSettings = new();

    /// <summary>Raised on the event bus after each shot.</summary>
    public List<EventData> Events = [];

    /// <summary>The magazine that an item gets, or is filled to.</summary>
    public int FullHolder => HolderValue > 0 ? HolderValue : ss_Controller.DefaultHolder;
}

/// <summary>How the hands move, by curves of time.</summary>
public sealed class ScriptAnimationsClass
{
    public Curve WalkingXAmplitude = Curve.Constant(0f);
    public Curve WalkingYAmplitude = Curve.Constant(0f);
    public Curve WalkingZAmplitude = Curve.Constant(0f);

    /// <summary>The largest lag behind the camera, in degrees on each axis.</summary>
    public Vector3 RotationLimiter;

    /// <summary>How fast the hands turn toward their lag.</summary>
    public float RotationDelay;

    /// <summary>How fast the lag fades.</summary>
    public float RotationRestore;

    public RecoilClass Recoil = new();
    public ReloadClass Reload = new();
}

/// <summary>The hands' kick after a shot, by time since it; it lasts as long as <see cref="ZAmplitude"/>.</summary>
public sealed class RecoilClass
{
    public Curve XAmplitude = Curve.Constant(0f);
    public Curve YAmplitude = Curve.Constant(0f);
    public Curve ZAmplitude = Curve.Constant(0f);
    public Curve XRotation = Curve.Constant(0f);
    public Curve YRotation = Curve.Constant(0f);
    public Curve ZRotation = Curve.Constant(0f);

    /// <summary>Degrees of random roll added each frame; 0 plays <see cref="ZRotation"/> instead.</summary>
    public float ZRotationStrength = 0.05f;

    public float ZRotationLimit = 45f;
}

/// <summary>The hands' pose while reloading, by time since the reload began.</summary>
public sealed class ReloadClass
{
    /// <summary>Seconds.</summary>
    public float Duration = 0.5f;

    public Curve XRotation = Curve.Constant(0f);
    public Curve YRotation = Curve.Constant(0f);
    public Curve ZRotation = Curve.Constant(0f);
    public Curve XPosition = Curve.Constant(0f);
    public Curve YPosition = Curve.Constant(0f);
    public Curve ZPosition = Curve.Constant(0f);
}

/// <summary>The muzzle flash: the path of its template, and how long it fades and shows.</summary>
public sealed class MuzzleFlashClass
{
    public const string DefaultTemplate = "Effects/MuzzleFlash";

    public string FlashTemplate = DefaultTemplate;
    public float FadeTime = 0.075f;
    public float DisableTime = 0.5f;
}

public sealed class AudioSettingsClass
{
    public AudioClip? ShotClip;
    public AudioClip? ReloadClip;
}

/// <summary>A bus event raised after a shot, with arguments picked by <see cref="SentData"/>.</summary>
public sealed class EventData
{
    public enum EventType
    {
        StartCast = 0,
        TargetHit = 1,
        TargetLose = 2,
    }

    public string name = "";
    public EventType Type;

    /// <summary>Raised for the shooter alone, not when its copies replay the shot.</summary>
    public bool LocalOnly = true;

    public List<SentDataClass> SentData = [];
}

public sealed class SentDataClass
{
    public enum ValueTypes
    {
        TransformThis = 0,
        TransformTarget = 1,
        SkillID = 2,
        Hit = 3,
    }

    public ValueTypes ValueType;
    public object? value;
}
