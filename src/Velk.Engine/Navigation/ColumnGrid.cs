namespace Velk.Engine;

/// <summary>Divides an area, seen from above, into square columns.</summary>
internal readonly record struct ColumnGrid(Bounds Area)
{
    /// <summary>The width of a column in metres.</summary>
    public const float CellSize = 0.4f;

    public int Width { get; } = Maths.CeilToInt(Area.Size.X / CellSize);

    public int Depth { get; } = Maths.CeilToInt(Area.Size.Z / CellSize);

    public int Count => Width * Depth;

    public int XOf(float worldX) => Maths.FloorToInt((worldX - Area.Min.X) / CellSize);

    public int ZOf(float worldZ) => Maths.FloorToInt((worldZ - Area.Min.Z) / CellSize);

    public bool Contains(int x, int z) => (uint)x < Width && (uint)z < Depth;

    public int IndexOf(int x, int z) => z * Width + x;

    /// <summary>At height 0.</summary>
    public Vector3 CenterOf(int x, int z) => new(Area.Min.X + (x + 0.5f) * CellSize, 0f, Area.Min.Z + (z + 0.5f) * CellSize);
}
