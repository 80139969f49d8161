using CustomDebugger;
using Gameplay;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>
/// Chooses which of a character's skills to cast and runs the cast stage by stage: the caster pays each stage's costs,
/// then a transporter carries the stage, or it strikes its targets at once.
/// </summary>
public sealed partial class SkillManager : Component
{
    /// <summary>The transporters that this character's stages may name.</summary>
    public List<TranspoterMonoInfo> skillsTranspotersList = [];

    /// <summary>Skill positions that the user selected; nothing in the game fills it.</summary>
    public List<int> userSelectedSkillNums = [];

    public List<SkillType> PassiveDefaultParameters = [SkillType.Passive];
    public List<SkillType> OnAggressedSkillsDefaultTypes = [SkillType.Active, SkillType.Passive];
    public List<SkillActivationType> OnAggressedSkillsDefaultActivationTypes = [SkillActivationType.OnAggressed];

    private static SkillManager? localUserInstance;

    private readonly List<CastSkillInfo> availableToCastSkills = [];
    private readonly CastInfo tempCastInfo = new();
    private Dictionary<string, TranspoterMonoInfo>? transporters;
    private ZARMarker? marker;
    private UniversalChararateristicManager? characteristics;
    private StatesController? states;
    private bool? isLocalUser;

    /// <summary>The local player's skill manager; a destroyed one counts as none.</summary>
    public static SkillManager? LocalUserInstance => localUserInstance.OrNull();

    /// <summary>The skill being cast, played to its end before another is chosen.</summary>
    public CastSkillInfo? lastCasted { get; private set; }

    /// <summary>The Cooldown of the stage visited last.</summary>
    public Characteristic? Cooldown { get; private set; }

    public Dictionary<int, RTCooldownInfo> SkillsCooldowns { get; } = [];

    public Dictionary<int, RTCooldownInfo> SkillsDurations { get; } = [];

    /// <summary>The transporter descriptions by id, made at the first look.</summary>
    public Dictionary<string, TranspoterMonoInfo> SkillsTranspoters => transporters ??= MapTransporters();

    public ZARMarker Marker => marker ??= Get<ZARMarker>() ?? throw new InvalidOperationException($"{SceneObject} has no marker.");

    public UniversalChararateristicManager? CharacteristicManager => characteristics ??= Get<UniversalChararateristicManager>();

    public StatesController? StatesController => states ??= Get<StatesController>();

    /// <summary>
    /// Whether this client controls the character, asked afresh each time: after a change of master another client does.
    /// </summary>
    public bool IsController => ZARNetworkMain.OwnerIsController(Transform);

    public bool IsLocalUser => isLocalUser ??= ZARNetworkMain.OwnerIsLocalUser(Transform);

    private Character? Info => CharacteristicManager?.Info;

    /// <summary>Whether the local player has a skill with that id.</summary>
    public static bool IsSkillEquiped(int skillID) => LocalUserInstance?.FindSkill(skillID) is not null;

    /// <summary>Answers an attacker with the character's skills that are cast when aggressed.</summary>
    public void OnAggressed(ZARMarker aggressor)
    {
        if (!IsController)
            return;

        TryCast(OnAggressedSkillsDefaultTypes, OnAggressedSkillsDefaultActivationTypes, new TargetInfo(aggressor));
    }

    /// <summary>Casts a skill of the local player at the player itself, when its timers allow.</summary>
    public void TryCastForLocalUser(int skillId, List<SkillActivationType>? skillActivationTypes)
    {
        if (!RefreshAndCheckSkillCooldowns(skillId) || FindSkill(skillId) is not { } skill)
            return;

        lastCasted = new CastSkillInfo(skill, new TargetInfo(Marker, Marker.BodyCenter.Position, 0f, 0f));
        RefreshLastCasted(skillId, skillActivationTypes);
    }

    public void RefreshLastCasted(int skillId, List<SkillActivationType>? skillActivationTypes)
    {
        if (!RefreshAndCheckSkillCooldowns(skillId) || lastCasted is not { } casting)
            return;

        if (casting.info is null)
            Debugger.Error("<SkillManager> [RefreshLastCasted] lastCasted.info == null");
        else if (skillActivationTypes is null)
            Debugger.Error("<SkillManager> [RefreshLastCasted] skillActivationTypes == null");
        else if (casting.target is null)
            Debugger.Error("<SkillManager> [RefreshLastCasted] lastCasted.target == null");
        else
            TryCast(casting.info, skillActivationTypes, casting.target, true);
    }

    /// <summary>Only runs the skill's timers, for a skill whose action happens elsewhere.</summary>
    public void TryCastFake(int skillId, List<SkillActivationType>? skillActivationTypes = null)
    {
        if (FindSkill(skillId) is not { } skill)
            return;

        if (skill.skillCooldown > 0f && !SkillsCooldowns.ContainsKey(skillId))
            SkillsCooldowns[skillId] = new RTCooldownInfo(skill.skillCooldown);
        if (skill.skillDuration <= 0f)
            return;
        if (!SkillsDurations.TryGetValue(skillId, out var duration))
            SkillsDurations[skillId] = duration = new RTCooldownInfo(skill.skillDuration);

        if ((duration.Normal >= 1f || duration.Normal <= 0f) && RefreshAndCheckSkillCooldowns(skillId))
        {
            duration.Reset();
            SkillsCooldowns.GetValueOrDefault(skillId)?.Reset();
        }
    }

    /// <summary>Ticks the skill's timers, and answers whether it may act: while its duration runs, or once its cooldown has passed.</summary>
    public bool RefreshAndCheckSkillCooldowns(int skillId)
    {
        if (SkillsDurations.TryGetValue(skillId, out var duration) && duration.Normal > 0f)
        {
            duration.Update();
            return true;
        }

        if (!SkillsCooldowns.TryGetValue(skillId, out var cooldown))
            return true;

        var before = cooldown.Normal;
        cooldown.Update();
        return before <= 0f;
    }

    public void StopCast()
    {
        lastCasted = null;
        StatesController?.SetState(StatesController.StateType.SkillCasting, "none", true);
    }

    /// <summary>Ends the duration of the skill of that name, if it runs one.</summary>
    public void StopCast(string skillName)
    {
        var skill = Info?.skills.Find(each => each.name == skillName);
        if (skill is null || !SkillsDurations.TryGetValue(skill.id, out var duration))
            return;

        duration.current = 0f;
        duration.Update();
        StopCast();
    }

    /// <summary>Clears every timer, then the running cast: a half-played cast must not land after a respawn.</summary>
    public void StopAllCasts()
    {
        foreach (var duration in SkillsDurations.Values)
            duration.Clear();
        foreach (var cooldown in SkillsCooldowns.Values)
            cooldown.Clear();
        StopCast();
    }

    protected override void OnUpdate()
    {
        if (IsLocalUser && LocalUserInstance is null && CharacteristicManager is { Initialized: true })
        {
            localUserInstance = this;
            UI.SkillDisplayUI.isActivated = Info!.skills.Count > 1;
        }

        if (IsController && Marker.IsAlive)
            TryCast(PassiveDefaultParameters, null, null);
    }

    private Dictionary<string, TranspoterMonoInfo> MapTransporters()
    {
        var map = new Dictionary<string, TranspoterMonoInfo>();
        foreach (var description in skillsTranspotersList)
            map.TryAdd(description.id, description);
        return map;
    }

    private Skill? FindSkill(int skillId)
    {
        foreach (var skill in Info?.skills ?? [])
        {
            if (skill.id == skillId)
                return skill;
        }

        return null;
    }
}
