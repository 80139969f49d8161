using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>One entry of a map file. Sizes and offsets are in metres, in its own frame: x right, y up, z forward.</summary>
public abstract record Piece
{
    [JsonRequired]
    public Vector3 At { get; init; }

    /// <summary>Degrees to the right of +z.</summary>
    public float Yaw { get; init; }

    [JsonIgnore]
    public string Kind => KindOf(GetType());

    /// <summary>What is wrong with its values, or null.</summary>
    [JsonIgnore]
    public virtual string? Mistake => null;

    public static string KindOf(Type type) => type.Name.Replace(nameof(Piece), "").ToLowerInvariant();

    public abstract void AddTo(Course course);

    protected static string? SizeMistake(Vector3 size) =>
        Vector3.GreaterThanAll(size, Vector3.Zero) ? null : "\"size\" takes three numbers above 0.";

    /// <summary>Makes its empty object.</summary>
    protected SceneObject Place(Course course) => course.Add(GetType().Name.Replace(nameof(Piece), ""), At, Yaw);

    protected Vector3 ToWorld(Vector3 offset) => At + Rotations.FromAngles(0f, Yaw, 0f).Turn(offset);
}
