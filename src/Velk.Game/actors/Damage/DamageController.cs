using CustomAnatomy.BodyDamageReactor;
using GlobalEventSystem;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>
/// Builds casts for shots, skills and transporters, keeps the targets that the skill's fire flags allow, scales each
/// target's damage by its distance factor and a head hit, and hands every target a copy of its own.
/// </summary>
public static class DamageController
{
    public const string ReactionKey = "Shoot.ReactionUI";

    private const float HeadFactor = 2f;

    // Every state cast fills these anew. Safe to share: casting runs on the main thread, and each target gets a copy.
    private static readonly CastInfo generatedCastInfo = new();
    private static List<TargetInfo> generatedTargets = [];

    /// <summary>Casts every stage of the skill on the character that a ray hit.</summary>
    public static void CustomCast(Transform source, RayHit hit, int skillId)
    {
        var target = BotsStorage.GetMarker(hit.Transform);
        if (target.IsGone())
            return;

        var skill = CharactersStorage.Skills.Get(skillId);
        var entry = new TargetInfo(target, hit.Point, BodyDistance(BotsStorage.GetMarker(source), target));
        if (generatedTargets.Count > 1)
            generatedTargets = [];
        if (generatedTargets.Count == 0)
            generatedTargets.Add(entry);
        generatedTargets[0] = entry;

        if (skill is not null)
            CastForTargets(source, generatedTargets, skill);
    }

    /// <summary>The same for several hits at once.</summary>
    public static void CustomCast(Transform source, List<RayHit> hits, int skillId)
    {
        var sourceMarker = BotsStorage.GetMarker(source);
        generatedTargets.Clear();
        foreach (var hit in hits)
        {
            if (BotsStorage.GetMarker(hit.Transform) is { } marker)
                generatedTargets.Add(new TargetInfo(marker, hit.Point, BodyDistance(sourceMarker, marker)));
        }

        if (CharactersStorage.Skills.Get(skillId) is { } skill)
            CastForTargets(source, generatedTargets, skill);
    }

    /// <summary>Casts every stage with a Range on the characters around a point, weaker toward the edge.</summary>
    public static void CastFromPoint(Transform source, Vector3 point, int skillId)
    {
        if (CharactersStorage.Skills.GetClone(skillId) is not { } skill)
            return;

        for (var s = 0; s < skill.activationStates.Count; s++)
        {
            if (skill.activationStates[s].Find(CharacteristicType.Range) is not { } range)
                continue;

            var targets = BotsStorage.GetTargetsInRange(point, range.CurrentValue);
            foreach (var target in targets)
                target.hitPoint = target.marker.BodyCenter.Position;
            CastState(source, targets, skill, s, point);
        }
    }

    public static void CastForTargets(Transform? source, List<TargetInfo> targets, Skill skill)
    {
        for (var s = 0; s < skill.activationStates.Count; s++)
            CastState(source, targets, skill, s, null);
    }

    public static void CastState(Transform? source, List<TargetInfo> targets, Skill skill, int state, Vector3? sourcePoint)
    {
        var marker = source is null ? null : BotsStorage.GetMarker(source);
        generatedCastInfo.Fill(skill, skill.activationStates[state], marker, sourcePoint);
        generatedCastInfo.bodyPoint = BodyPoint.Body;
        generatedCastInfo.hitPoint = null;
        Cast(generatedCastInfo, targets, null);
    }

    /// <summary>The living targets, in order, that the cast's fire flags allow, at most <paramref name="maxAmmount"/>.</summary>
    public static List<TargetInfo> FilterTargets(CastInfo castInfo, List<TargetInfo> targets, int maxAmmount = int.MaxValue)
    {
        var kept = new List<TargetInfo>();
        foreach (var target in targets)
        {
            if (kept.Count >= maxAmmount)
                break;
            if (!target.marker.IsGone() && target.marker.IsAlive && target.CastAvailable(castInfo))
                kept.Add(target);
        }

        return kept;
    }

    /// <summary>
    /// Gives each allowed target its own copy, with its Health influences scaled. Away from the master, a cast that may
    /// not be sent is dropped.
    /// </summary>
    public static void Cast(CastInfo castInfo, List<TargetInfo> targets, Action<CastInfo, TargetInfo>? callback)
    {
        if (!ZARNetworkMain.IsMaster && !castInfo.allowSyncronization)
            return;

        castInfo.allowSyncronization = true;
        foreach (var target in FilterTargets(castInfo, targets))
        {
            if (castInfo.teamCheck && !castInfo.selfFireEnabled && castInfo.source is { } source
                && source.teamId == target.marker.teamId)
            {
                continue;
            }

            var info = castInfo.Clone();
            foreach (var influence in info.influences)
            {
                if (influence.characteristicType == CharacteristicType.Health)
                    ScaleHealth(castInfo, influence, info, target);
            }

            target.marker.TryCastThis(info);
            callback?.Invoke(info, target);
        }
    }

    /// <summary>Starts a push or a pull of the skill from one character on another.</summary>
    public static void PullEnemy(Transform source, Transform target, int skillId) =>
        PushPullManager.StartFromSkill(source, target, skillId);

    private static void ScaleHealth(CastInfo castInfo, EffectInfluence influence, CastInfo info, TargetInfo target)
    {
        if (target.hitPoint is { } point)
        {
            foreach (var body in target.marker.SceneObject.GetAllBelow<BodyReactionController>())
                body.React(body.GetHitGroup(point));
            info.bodyPoint = target.marker.CalculateBodyPoint(point);
            info.hitPoint = point;
            if (castInfo.source is null || ZARNetworkMain.OwnerIsLocalUser(castInfo.source.Transform))
                ges_Main.Call(ReactionKey, info.bodyPoint == BodyPoint.Head);
        }

        if (influence.info is not { } magnitude)
            return;

        var factor = (info.bodyPoint == BodyPoint.Head ? HeadFactor : 1f) * target.distanceInfluence;
        var isBot = BotsStorage.IsBot(target.marker.Transform.Root);
        magnitude.characteristic.Value(CharacteristicValueType.Buff)?.Update(factor, CharacteristicChangeType.Set, isBot);
        magnitude.characteristic.Calculate(true);
    }

    private static float BodyDistance(ZARMarker? source, ZARMarker target) =>
        source is null ? 0f : Vector3.Distance(source.BodyCenter.Position, target.BodyCenter.Position);
}
