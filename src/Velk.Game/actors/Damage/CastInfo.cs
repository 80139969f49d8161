using Newtonsoft.Json;
using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>A cast at run time: one stage of a skill on its way to a target, with its attacker.</summary>
public sealed class CastInfo : CastInfoBase
{
    [JsonIgnore]
    public ZARMarker? source;

    /// <summary>This copy is to be sent to the other clients.</summary>
    public bool allowSyncronization;

    /// <summary>Same-team targets are skipped unless self fire is enabled.</summary>
    public bool teamCheck;

    /// <summary>Where this target was hit.</summary>
    public Vector3? hitPoint;

    public CastInfo() { }

    public CastInfo(
        int skillId, ZARList<EffectInfluence> influences, ZARList<Effect> effects, ZARMarker? source, BodyPoint bodyPoint,
        DamageNature damageNature, Vector3? sourcePoint, bool teamCheck, bool allowSyncronization)
    {
        this.skillId = skillId;
        this.influences = influences;
        this.effects = effects;
        this.source = source;
        this.bodyPoint = bodyPoint;
        this.damageNature = damageNature;
        this.sourcePoint = sourcePoint;
        this.teamCheck = teamCheck;
        this.allowSyncronization = allowSyncronization;
    }

    /// <summary>A cast received from another client: applied as it came, re-sent to nobody.</summary>
    public CastInfo(CastInfoSync sync, ZARMarker? source)
    {
        skillId = sync.skillId;
        influences = sync.influences;
        effects = sync.effects;
        bodyPoint = sync.bodyPoint;
        damageNature = sync.damageNature;
        this.source = source;
    }

    /// <summary>
    /// A copy for one target, with copies of every influence and effect. Its fire flags are false and it has no hit
    /// point until they are set.
    /// </summary>
    public CastInfo Clone() => new(
        skillId, influences.Clone(), effects.Clone(), source, bodyPoint, damageNature, sourcePoint, teamCheck,
        allowSyncronization);

    /// <summary>A copy that keeps the fire flags and the hit point too, for a transporter that strikes later.</summary>
    public CastInfo Copy()
    {
        var copy = Clone();
        (copy.enemyFireEnabled, copy.friendlyFireEnabled, copy.selfFireEnabled) = (enemyFireEnabled, friendlyFireEnabled, selfFireEnabled);
        copy.hitPoint = hitPoint;
        return copy;
    }

    /// <summary>Takes the stage and the fire flags of a skill, as every state cast does.</summary>
    public void Fill(Skill skill, ActivationState state, ZARMarker? source, Vector3? sourcePoint)
    {
        skillId = skill.id;
        influences = state.influences;
        effects = state.effects;
        this.source = source;
        teamCheck = !skill.friendlyFireEnabled;
        enemyFireEnabled = skill.enemyFireEnabled;
        friendlyFireEnabled = skill.friendlyFireEnabled;
        selfFireEnabled = skill.selfFireEnabled;
        damageNature = skill.damageNature;
        this.sourcePoint = sourcePoint;
        allowSyncronization = true;
    }
}
