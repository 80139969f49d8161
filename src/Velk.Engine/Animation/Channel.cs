namespace Velk.Engine;

/// <summary>
/// One animated property of one part. A part is found by its name below the animator; "" is the animator's own object.
/// </summary>
internal sealed record Channel(string Part, ChannelKind Kind, Action<SceneObject, float>? Setter = null)
{
    public Vector4 Read(SceneObject part) => Kind switch
    {
        ChannelKind.Position => part.Transform.LocalPosition.AsVector4(),
        ChannelKind.Rotation => part.Transform.LocalRotation.AsVector4(),
        ChannelKind.Scale => part.Transform.LocalScale.AsVector4(),
        _ => Vector4.Zero,
    };

    public void Write(SceneObject part, Vector4 value)
    {
        switch (Kind)
        {
            case ChannelKind.Position: part.Transform.LocalPosition = value.AsVector3(); break;
            case ChannelKind.Rotation: part.Transform.LocalRotation = value.AsQuaternion(); break;
            case ChannelKind.Scale: part.Transform.LocalScale = value.AsVector3(); break;
            default: Setter?.Invoke(part, value.X); break;
        }
    }

    public Vector4 Blend(Vector4 from, Vector4 to, float share) => Kind == ChannelKind.Rotation
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : Vector4.Lerp(from, to, share);

    /// <summary>Lays a change over a value: turns and scales multiply, the rest adds up.</summary>
    public Vector4 Combine(Vector4 value, Vector4 change) => Kind switch
    {
        ChannelKind.Rotation => (value.AsQuaternion() * change.AsQuaternion()).AsVector4(),
        ChannelKind.Scale => value * change,
        _ => value + change,
    };
}

internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Number,
}
