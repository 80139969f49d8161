using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>One of the theme's decorations, standing at its place. The player passes through it, but for a tree's trunk.</summary>
public sealed record Scenery : Piece
{
    [JsonRequired]
    public Prop Prop { get; init; }

    public float Scale { get; init; } = 1f;

    public override string? Mistake =>
        !Enum.IsDefined(Prop) ? "\"prop\" is unknown." : Scale <= 0f ? "\"scale\" must be above 0." : null;

    public override void AddTo(Course course)
    {
        var prop = course.Root.AddChild(Prop.ToString(), At, new Vector3(0f, Yaw, 0f));
        prop.Transform.LocalScale = new Vector3(Scale);
        prop.AddMesh(course.Theme.MeshOf(Prop)).IsStatic = true;
        if (Prop != Prop.Tree)
            return;

        var (radius, height) = course.Theme.Trunk;
        prop.Add(new CapsuleCollider { Center = new Vector3(0f, height / 2f, 0f), Radius = radius, Height = height });
    }
}

/// <summary>The decorations that every theme has in a style of its own.</summary>
public enum Prop
{
    /// <summary>About 5 m high: a tree, a cactus, a snowy pine or a neon palm.</summary>
    Tree,

    /// <summary>About 1 m high: a bush, a shrub, crystals or a lamp.</summary>
    Bush,
    Rock,

    /// <summary>A floating island about 10 m wide, with its top at the place.</summary>
    Island,
}
