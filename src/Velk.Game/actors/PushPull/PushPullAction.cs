using Newtonsoft.Json;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>A running push (power 0 or more) or pull (below 0) of one character by another. Its JSON is the package.</summary>
public sealed class PushPullAction
{
    /// <summary>Closer than this, a pull stops growing weaker: it stops pulling.</summary>
    private const float PullDeadZone = 2f;

    public int sourceId;
    public int targetId;
    public float power;

    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>Metres: the action ends when source and target come this close.</summary>
    public float minDistance;

    private ZARMarker? source;
    private ZARMarker? target;

    /// <summary>Resolved from its id when a network object has it; else the marker last known.</summary>
    [JsonIgnore]
    public ZARMarker? Source
    {
        get => source = Resolve(sourceId) ?? source;
        set => (source, sourceId) = (value, IdOf(value));
    }

    /// <inheritdoc cref="Source"/>
    [JsonIgnore]
    public ZARMarker? Target
    {
        get => target = Resolve(targetId) ?? target;
        set => (target, targetId) = (value, IdOf(value));
    }

    /// <summary>Zero without both characters.</summary>
    [JsonIgnore]
    public Vector3 CalculatedForce
    {
        get
        {
            if (Source is not { } from || Target is not { } to || from.IsGone() || to.IsGone())
                return Vector3.Zero;

            var offset = to.Transform.Position - from.Transform.Position;
            if (power >= 0f)
                return offset == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(offset) * power;

            return offset.Length() > PullDeadZone ? offset * power : Vector3.Zero;
        }
    }

    [JsonIgnore]
    public bool IsSound => float.IsFinite(power) && float.IsFinite(duration) && float.IsFinite(minDistance);

    /// <summary>Counts the time down, ends when the two are close, and otherwise pushes the target.</summary>
    public void Refresh()
    {
        duration -= GameTime.Delta;
        if (Source is not { } from || Target is not { } to || from.IsGone() || to.IsGone())
            return;

        if (Vector3.Distance(to.Transform.Position, from.Transform.Position) <= minDistance)
        {
            duration = 0f;
            return;
        }

        if (duration > 0f && CalculatedForce is var force && force != Vector3.Zero)
            to.AddForce(force);
    }

    private static ZARMarker? Resolve(int id) =>
        id != 0 && ZARNetworkMain.TryGetTransformById(id, out var found) ? found.Get<ZARMarker>() : null;

    private static int IdOf(ZARMarker? marker) =>
        marker is not null && ZARNetworkMain.TryGetIdFromTransform(marker, out var id) ? id : 0;
}
