namespace Velk.Engine;

/// <summary>A band through some points that always shows its flat side: for tracers, ropes and paths.</summary>
public sealed class LineRenderer : QuadRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are places in the world, or relative to the object.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Points.Count > 0 ? WorldPoint(0) : Transform.Position, Vector3.Zero);
            for (var i = 1; i < Points.Count; i++)
                bounds = bounds.Including(WorldPoint(i));

            return bounds.Grown(Width);
        }
    }

    public override void AddQuads(List<WorldQuad> quads, in Viewpoint view)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var along = (WorldPoint(i) - WorldPoint(i - 1)) / 2f;
            var middle = WorldPoint(i) - along;
            var across = Vector3.Cross(middle - view.Position, along).Normalized() * Width / 2f;
            quads.Add(new WorldQuad(middle, along, across, Color, QuadShape.Beam));
        }
    }

    private Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Transform.ToWorldPoint(Points[index]);
}
