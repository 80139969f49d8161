using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>The part of a cast that travels between clients: what it changes, and how and where it struck.</summary>
public class CastInfoBase
{
    public int skillId;
    public bool enemyFireEnabled;
    public bool friendlyFireEnabled;
    public bool selfFireEnabled;
    public ZARList<EffectInfluence> influences = [];
    public ZARList<Effect> effects = [];
    public BodyPoint bodyPoint;
    public DamageNature damageNature;

    /// <summary>The point that a point cast came from.</summary>
    public Vector3? sourcePoint;
}
