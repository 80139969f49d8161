using CustomDebugger;
using GlobalEventSystem;
using MultiplierSystem;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>
/// Keeps the running pushes and pulls, and applies each to its target in every frame on the client that controls the
/// target. A new one is sent to the other clients, so that it runs wherever the skill was cast.
/// </summary>
public sealed class PushPullManager : Component, IRealtimeSyncListener
{
    public const string LineKey = "SpriteLine.Event.Target";

    private const int ActionPackage = 0;

    /// <summary>Seconds that a pull which found nobody still runs.</summary>
    private const float MissedPullRest = 0.5f;

    private static PushPullManager? instance;

    private readonly List<PushPullAction> actions = [];

    public static PushPullManager? Instance => instance = instance.OrNull() ?? Scenes.Find<PushPullManager>();

    public IReadOnlyList<PushPullAction> PushPullActions => actions;

    public RealtimeSyncManager? SyncManager { get; set; }

    /// <summary>
    /// Starts the push or pull of a skill's first stage on a character that the skill's fire flags allow; without a
    /// target, the local player's skill soon ends.
    /// </summary>
    public static void StartFromSkill(Transform source, Transform target, int skillId)
    {
        var targetMarker = BotsStorage.GetMarker(target);
        var sourceMarker = BotsStorage.GetMarker(source);
        var skill = CharactersStorage.Skills.Get(skillId);
        if (targetMarker is not null && skill is { activationStates: [var state, ..] })
        {
            // Like a hit of the same skill: a pull of enemies leaves the caster's teammates where they stand.
            if (!Reaches(skill, sourceMarker, targetMarker))
                return;

            RegisterAction(
                sourceMarker, targetMarker, state.Find(CharacteristicType.ForcePower)?.MaxValue ?? 0f, skill.skillDuration,
                state.Find(CharacteristicType.SkillMinRange)?.MaxValue ?? 0f);
            return;
        }

        if (targetMarker is null && SkillManager.LocalUserInstance is { } local
            && local.SkillsDurations.TryGetValue(skillId, out var timer))
        {
            timer.current = MissedPullRest;
            timer.Update();
        }
    }

    public static void RegisterAction(ZARMarker? source, ZARMarker target, float power, float duration, float minDistance)
    {
        var action = new PushPullAction { Source = source, Target = target, power = power, duration = duration, minDistance = minDistance };
        TryRegisterAction(action);
        try
        {
            var sync = Instance?.SyncManager ?? throw new InvalidOperationException("There is no sync manager.");
            sync.UpdateSinglePackage(Instance, ActionPackage, Json.Write(action));
        }
        catch (InvalidOperationException failure)
        {
            Debugger.Error($"<PushPullManager> [RegisterAction] {failure.Message}");
        }
    }

    /// <summary>Runs the action only where its target is controlled.</summary>
    public static void TryRegisterAction(PushPullAction action)
    {
        if (Instance is not { } manager || action.Target is not { } target || !ZARNetworkMain.OwnerIsController(target.Transform))
            return;

        manager.actions.Add(action);
        if (action.Source is { } source)
            ges_Main.Call(LineKey, source.Transform, target.Transform);
    }

    /// <summary>Running actions are not sent to players who join.</summary>
    public string OnSyncTotalDataRequest() => "";

    public void OnTotalDataUpdated(string data) { }

    public void OnSinglePackageUpdated(int packageId, string data)
    {
        if (packageId != ActionPackage)
            return;

        if (!Json.TryRead<PushPullAction>(data, out var action) || !action.IsSound || action.Target is null)
        {
            Debugger.Error("<PushPullManager> [OnSinglePackageUpdated] Malformed action, or one for an unknown target");
            return;
        }

        if (action.Source is { } source && !ZARNetworkMain.SentByController(source))
        {
            Debugger.Error("<PushPullManager> [OnSinglePackageUpdated] An action came from a client that does not control its source");
            return;
        }

        TryRegisterAction(action);
    }

    protected override void OnUpdate()
    {
        var ended = false;
        foreach (var action in actions)
        {
            if (action.Source is not { } source || source.IsGone() || !source.IsAlive)
                action.duration = 0f;
            action.Refresh();
            ended |= action.duration <= 0f;
        }

        if (ended)
            actions.RemoveAll(static each => each.duration <= 0f);
    }

    private static bool Reaches(Skill skill, ZARMarker? source, ZARMarker target)
    {
        if (target == source)
            return skill.selfFireEnabled;

        return source is not null && source.teamId == target.teamId ? skill.friendlyFireEnabled : skill.enemyFireEnabled;
    }
}
