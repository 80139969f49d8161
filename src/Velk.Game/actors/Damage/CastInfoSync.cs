using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>The wire form of a cast. Its fire flags always travel as false; the source goes by its network id.</summary>
public sealed class CastInfoSync : CastInfoBase
{
    /// <summary>0 when there is no source.</summary>
    public int sourceID;

    public CastInfoSync() { }

    public CastInfoSync(CastInfo cast)
    {
        skillId = cast.skillId;
        influences = cast.influences;
        effects = cast.effects;
        bodyPoint = cast.bodyPoint;
        damageNature = cast.damageNature;
        sourcePoint = cast.sourcePoint;
        if (cast.source is { } source && !source.IsGone())
            sourceID = ZARNetworkMain.GetId(source.Transform);
    }

    /// <summary>For text from a peer: false when it is no such record, or holds a number that is not finite.</summary>
    public static bool TryRead(string? text, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out CastInfoSync? cast)
    {
        if (!Json.TryRead(text, out cast))
            return false;

        cast.influences ??= [];
        cast.effects ??= [];
        var sound = cast.influences.TrueForAll(static each => each is not null && each.IsFinite)
            && cast.effects.TrueForAll(static each => each is not null && IsFinite(each))
            && (cast.sourcePoint is not { } point || float.IsFinite(point.X + point.Y + point.Z));
        if (!sound)
            cast = null;
        return cast is not null;
    }

    private static bool IsFinite(Effect effect) =>
        effect.characteristics.TrueForAll(static c => c.Variables.TrueForAll(static v => float.IsFinite(v.value)))
        && effect.influences.TrueForAll(static each => each is not null && each.IsFinite);
}
