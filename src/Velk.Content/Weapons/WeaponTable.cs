using Gameplay;
using ShootingSystem;
using ShootingSystem.Scriptables;
using Velk.Content.Sounds;

namespace Velk.Content.Weapons;

/// <summary>
/// How every weapon of the catalogue fires, kicks and sounds. A skin variant stands for its base weapon, and has its own
/// flash. The skills by which shots hurt are in the skills' data file.
/// </summary>
internal sealed class WeaponTable : IAssetSource
{
    public const int RifleSkill = 1;
    public const int PistolSkill = 2;
    public const int KnifeSkill = 3;
    public const int GrenadeSkill = 4;
    public const int ClawsSkill = 5;

    public const int AcidSpitSkill = 6;
    public const int ChainShockSkill = 7;
    public const int GroundSlamSkill = 8;

    /// <summary>The pull, which its skill's data names "VozavuDor": the name by which a pull's end stops it.</summary>
    public const int PullSkill = 10;

    public const string GrenadeItem = "grenade_1";

    /// <summary>The gun that pulls what it hits in to the shooter.</summary>
    public const string PullItem = "pistol_chameleon";

    /// <summary>Raised for the thrower alone at each throw, with the thrower's weapon and the skill.</summary>
    public const string GrenadeThrownKey = "GrenadeThrown";

    /// <summary>The consumable counter that spends a grenade.</summary>
    public const string GrenadeCounter = "ThrowGrenade";

    // What the zombie bots hold: each casts its kind's own skill. No player gets them.
    public const string AcidSpitItem = "bot_acid_spit";
    public const string ChainShockItem = "bot_chain_shock";
    public const string GroundSlamItem = "bot_ground_slam";

    private static readonly (string Id, string[] Variants, Func<DataClass> Make)[] Weapons =
    [
        ("rifle_kestrel", ["_jungle", "_neon", "_solar"], () => Rifle(0.1f, 0.05f, 1.1f, Sfx.RifleShot)),
        ("rifle_hornet", ["_tiger", "_toxic"], () => Rifle(0.075f, 0.065f, 0.8f, Sfx.LightShot)),
        ("rifle_heron", ["_frost", "_void"], () => Rifle(0.16f, 0.035f, 1.6f, Sfx.HeavyShot)),
        ("pistol_wasp", ["_dune", "_jungle", "_neon"], () => Pistol(0.25f, 12, 1.5f, Sfx.PistolShot)),
        ("pistol_mammoth", ["_crimson", "_solar"], () => Pistol(0.4f, 7, 2.6f, Sfx.HeavyShot)),
        ("knife_fang", ["_dune", "_crimson"], () => Blade(KnifeSkill, Sfx.Knife)),
        ("knife_talon", ["_tiger", "_void"], () => Blade(KnifeSkill, Sfx.Knife)),
        ("knife_cleaver", ["_solar"], () => Blade(KnifeSkill, Sfx.Knife)),
        ("knife_claws", [], () => Blade(ClawsSkill, Sfx.Claws)),
        (PullItem, [], Pull),
        (GrenadeItem, [], Grenade),
        (AcidSpitItem, [], () => BotAttack(AcidSpitSkill, Sfx.Cast)),
        (ChainShockItem, [], () => BotAttack(ChainShockSkill, Sfx.Cast)),
        (GroundSlamItem, [], () => BotAttack(GroundSlamSkill, Sfx.HeavyShot)),
    ];

    public void Register() => Assets.Register(ss_Parameters.Path, Build);

    public static ss_Parameters Build()
    {
        var table = new ss_Parameters
        {
            ShootTargetLayers = LayerMask.RayDefault.Without(
                Layers.LocalPlayer, Layers.FirstPerson, Layers.Preview, Layers.Thrown, Layers.Sight, Layers.Ragdoll),
            HitVFX = [new HitVFXClass { Material = "", Event = ImpactTables.SparksKey }],
        };
        foreach (var (id, variants, make) in Weapons)
        {
            var parent = table.Items.Count;
            var data = make();
            table.Items.Add(new ItemClass { GlobalID = id, Data = data });
            foreach (var variant in variants)
                table.Items.Add(new ItemClass { GlobalID = id + variant, Parent = parent, Data = OwnPart(data) });
        }

        return table;
    }

    /// <summary>What a variant reads of its own entry: the repeat, the kind and the flash.</summary>
    private static DataClass OwnPart(DataClass data) => new()
    {
        Type = data.Type,
        Repeat = data.Repeat,
        MuzzleFlashData = new MuzzleFlashClass { FlashTemplate = data.MuzzleFlashData.FlashTemplate },
    };

    private static DataClass Rifle(float fireRate, float mostSpread, float kick, AudioClip shot) => new()
    {
        sendID = RifleSkill,
        FireRate = fireRate,
        HolderValue = 30,
        RestoreWait = 0.12f,
        RestoreSpeed = 15f,
        Spread = Curve.Linear((0f, 0.005f), (10f, mostSpread)),
        YRecoil = Curve.Linear((0f, kick), (10f, kick * 1.6f)),
        XRecoil = Curve.Linear((0f, 0.1f * kick), (10f, 0.6f * kick)),
        CameraTossGraph = Curve.Linear((0f, 0f), (0.04f, 0.6f * kick), (0.16f, 0f)),
        ScriptAnimations = Hands(reload: 1.8f, kickBack: -0.35f, kickUp: 0.05f, turn: -4f),
        AudioSettings = new AudioSettingsClass { ShotClip = shot, ReloadClip = Sfx.Reload },
    };

    private static DataClass Pistol(float fireRate, int rounds, float kick, AudioClip shot) => new()
    {
        sendID = PistolSkill,
        FireRate = fireRate,
        HolderValue = rounds,
        Repeat = false,
        RestoreWait = 0.1f,
        RestoreSpeed = 15f,
        Spread = Curve.Linear((0f, 0.004f), (6f, 0.04f)),
        YRecoil = Curve.Linear((0f, kick), (6f, kick * 1.3f)),
        XRecoil = Curve.Linear((0f, 0.15f * kick), (6f, 0.4f * kick)),
        CameraTossGraph = Curve.Linear((0f, 0f), (0.04f, 0.5f * kick), (0.18f, 0f)),
        ScriptAnimations = Hands(reload: 1.2f, kickBack: -0.3f, kickUp: 0.12f, turn: -9f),
        AudioSettings = new AudioSettingsClass { ShotClip = shot, ReloadClip = Sfx.Reload },
    };

    private static DataClass Blade(int skill, AudioClip swing) => new()
    {
        Type = DataClass.Types.Meele,
        sendID = skill,
        FireRate = 0.5f,
        FireRange = 2.2f,
        HolderValue = 0,
        Repeat = true,
        CameraTossGraph = Curve.Linear((0f, 0f), (0.08f, -0.8f), (0.3f, 0f)),
        ScriptAnimations = Slash(),
        MuzzleFlashData = new MuzzleFlashClass { FlashTemplate = "" },
        AudioSettings = new AudioSettingsClass { ShotClip = swing },
    };

    /// <summary>
    /// A shot that takes hold of what it hits and pulls it in for the skill's duration. It hurts nothing and marks no wall,
    /// so it fires like a long knife, with a pause as long as a pull.
    /// </summary>
    private static DataClass Pull() => new()
    {
        Type = DataClass.Types.Meele,
        sendID = PullSkill,
        FireRate = 1.6f,
        FireRange = 20f,
        HolderValue = 0,
        Repeat = false,
        Spread = Curve.Constant(0.002f),
        YRecoil = Curve.Constant(0.7f),
        XRecoil = Curve.Constant(0.1f),
        CameraTossGraph = Curve.Linear((0f, 0f), (0.05f, 0.4f), (0.25f, 0f)),
        ScriptAnimations = Hands(reload: 1.6f, kickBack: -0.22f, kickUp: 0.1f, turn: -7f),
        MuzzleFlashData = new MuzzleFlashClass { FlashTemplate = "" },
        AudioSettings = new AudioSettingsClass { ShotClip = Sfx.Tongue },
        Events =
        [
            new EventData
            {
                name = StaticEventsManager.PullKey,
                Type = EventData.EventType.TargetHit,
                SentData =
                [
                    new SentDataClass { ValueType = SentDataClass.ValueTypes.TransformThis },
                    new SentDataClass { ValueType = SentDataClass.ValueTypes.TransformTarget },
                    new SentDataClass { ValueType = SentDataClass.ValueTypes.SkillID },
                ],
            },
        ],
    };

    /// <summary>A bot's skill, which its skill manager casts; the item only names it, and sounds as it goes.</summary>
    private static DataClass BotAttack(int skill, AudioClip sound) => Blade(skill, sound);

    private static DataClass Grenade() => new()
    {
        Type = DataClass.Types.Throwable,
        ID = GrenadeItem,
        sendID = GrenadeSkill,
        FireRate = 1f,
        HolderValue = 0,
        Repeat = false,
        ScriptAnimations = Hands(reload: 0.5f, kickBack: 0.4f, kickUp: 0.3f, turn: 12f),
        MuzzleFlashData = new MuzzleFlashClass { FlashTemplate = "" },
        AudioSettings = new AudioSettingsClass { ShotClip = Sfx.Throw },
        Events =
        [
            new EventData
            {
                name = GrenadeThrownKey,
                Type = EventData.EventType.StartCast,
                SentData = [new SentDataClass { ValueType = SentDataClass.ValueTypes.TransformThis }, new SentDataClass { ValueType = SentDataClass.ValueTypes.SkillID }],
            },
        ],
    };

    /// <summary>A kick back and up, a bob that follows the steps, and a reload that tips the weapon down and back up.</summary>
    private static ScriptAnimationsClass Hands(float reload, float kickBack, float kickUp, float turn) => new()
    {
        WalkingXAmplitude = Curve.Eased((0f, 0f), (0.35f, 0.06f), (0.7f, 0f), (1.05f, -0.06f), (1.4f, 0f)),
        WalkingYAmplitude = Curve.Eased((0f, 0f), (0.35f, -0.05f), (0.7f, 0f)),
        WalkingZAmplitude = Curve.Constant(0f),
        RotationLimiter = new Vector3(6f, 8f, 4f),
        RotationDelay = 8f,
        RotationRestore = 6f,
        Recoil = new RecoilClass
        {
            XAmplitude = Curve.Constant(0f),
            YAmplitude = Curve.Linear((0f, 0f), (0.04f, kickUp), (0.2f, 0f)),
            ZAmplitude = Curve.Linear((0f, 0f), (0.04f, kickBack), (0.2f, 0f)),
            XRotation = Curve.Linear((0f, 0f), (0.04f, turn), (0.2f, 0f)),
            YRotation = Curve.Constant(0f),
            ZRotationStrength = 0f,
            ZRotation = Curve.Constant(0f),
        },
        Reload = new ReloadClass
        {
            Duration = reload,
            XRotation = Curve.Eased((0f, 0f), (reload * 0.25f, 16f), (reload * 0.75f, 16f), (reload, 0f)),
            ZRotation = Curve.Eased((0f, 0f), (reload * 0.25f, -24f), (reload * 0.75f, -24f), (reload, 0f)),
            YPosition = Curve.Eased((0f, 0f), (reload * 0.25f, -0.25f), (reload * 0.75f, -0.25f), (reload, 0f)),
        },
    };

    /// <summary>
    /// A blade's or a claw's stroke: the hand sweeps across and up to the left, turning only as far as keeps the arm on its
    /// way out of the picture at its foot. The hands turn about a point near the eyes, so a wider turn would swing the
    /// whole arm across the view.
    /// </summary>
    private static ScriptAnimationsClass Slash()
    {
        var hands = Hands(reload: 0.5f, kickBack: 0f, kickUp: 0f, turn: 0f);
        hands.Recoil = new RecoilClass
        {
            XAmplitude = Curve.Linear((0f, 0f), (0.05f, 0.4f), (0.14f, -2.6f), (0.4f, 0f)),
            YAmplitude = Curve.Linear((0f, 0f), (0.05f, -0.2f), (0.14f, 0.5f), (0.4f, 0f)),
            ZAmplitude = Curve.Linear((0f, 0f), (0.05f, -0.2f), (0.14f, 0.6f), (0.4f, 0f)),
            XRotation = Curve.Linear((0f, 0f), (0.05f, -3f), (0.14f, 4f), (0.4f, 0f)),
            YRotation = Curve.Linear((0f, 0f), (0.05f, 3f), (0.14f, -12f), (0.4f, 0f)),
            ZRotationStrength = 0f,
            ZRotation = Curve.Linear((0f, 0f), (0.05f, -4f), (0.14f, 10f), (0.4f, 0f)),
        };
        return hands;
    }
}
