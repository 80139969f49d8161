namespace Velk.Engine;

/// <summary>
/// Keyed poses of named parts, and curves. Key times run from 0 to 1 whatever the clip's length, and values are local.
/// The part "" is the animator's own object. Finish a clip before a graph plays it.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false) : Motion
{
    /// <summary>Moves nothing, so that the layers below show.</summary>
    public static AnimationClip Empty { get; } = new(1f, loops: true);

    public float Seconds => seconds;

    public override bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Name)> Marks { get; } = [];

    internal override IEnumerable<AnimationClip> Clips => [this];

    public AnimationClip Move(string part, params (float Time, Vector3 Position)[] keys) =>
        Keyed(new Channel(part, ChannelKind.Position), keys.Select(key => (key.Time, key.Position.AsVector4())));

    public AnimationClip Turn(string part, params (float Time, Quaternion Rotation)[] keys) =>
        Keyed(new Channel(part, ChannelKind.Rotation), keys.Select(key => (key.Time, key.Rotation.AsVector4())));

    /// <summary>By pitch, yaw and roll in degrees. Between two keys a part takes the short way.</summary>
    public AnimationClip Turn(string part, params (float Time, Vector3 Angles)[] keys) =>
        Turn(part, [.. keys.Select(key => (key.Time, Rotations.FromAngles(key.Angles)))]);

    public AnimationClip Scale(string part, params (float Time, Vector3 Scale)[] keys) =>
        Keyed(new Channel(part, ChannelKind.Scale), keys.Select(key => (key.Time, key.Scale.AsVector4())));

    /// <summary>Drives any number of a part. Clips blend it only if they share the one setter.</summary>
    public AnimationClip Drive(string part, Action<SceneObject, float> setter, Curve curve)
    {
        Tracks.Add(new CurveTrack(new Channel(part, ChannelKind.Number, setter), curve));
        return this;
    }

    /// <summary>Names a moment, at which the animator raises <see cref="Animator.Marked"/>.</summary>
    public AnimationClip Mark(float time, string name)
    {
        Marks.Add((time, name));
        return this;
    }

    internal override (AnimationClip First, AnimationClip Second, float Share) Choose(Animator animator) => (this, this, 0f);

    private AnimationClip Keyed(Channel channel, IEnumerable<(float, Vector4)> keys)
    {
        Tracks.Add(new KeyedTrack(channel, keys, loops));
        return this;
    }
}
