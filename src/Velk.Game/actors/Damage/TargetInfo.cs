namespace ZidEzuVa;

/// <summary>One target of a cast, with where it was hit and how much of the cast's strength reaches it.</summary>
public sealed class TargetInfo
{
    public ZARMarker marker;

    public Vector3? hitPoint;

    /// <summary>Metres from the source's body centre to the target's; 0 where the caller does not measure it.</summary>
    public float distance;

    /// <summary>The factor of the damage that reaches this target.</summary>
    public float distanceInfluence = 1f;

    public TargetInfo(ZARMarker marker, Vector3? hitPoint = null, float distance = 0f, float distanceInfluence = 1f)
    {
        this.marker = marker;
        this.hitPoint = hitPoint;
        this.distance = distance;
        this.distanceInfluence = distanceInfluence;
    }

    /// <summary>Whether the cast's fire flags allow this target.</summary>
    public bool CastAvailable(CastInfo castInfo)
    {
        if (marker == castInfo.source)
            return castInfo.selfFireEnabled;

        return SameTeam(castInfo.source) ? castInfo.friendlyFireEnabled : castInfo.enemyFireEnabled;
    }

    /// <summary>Whether a skill of that source may be aimed at this target, from this far.</summary>
    public bool CastAvailable(Skill skill, ZARMarker source)
    {
        if (marker == source)
            return skill.selfFireEnabled;

        return skill.CheckDistance(distance) && (SameTeam(source) ? skill.friendlyFireEnabled : skill.enemyFireEnabled);
    }

    private bool SameTeam(ZARMarker? source) => source is not null && source.teamId == marker.teamId;
}
