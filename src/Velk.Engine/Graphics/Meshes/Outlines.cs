namespace Velk.Engine;

/// <summary>Geometry of closed, flat outlines.</summary>
internal static class Outlines
{
    // Keeps the inset of a very sharp corner from shooting through the outline.
    private const float LongestMitre = 2.5f;

    /// <summary>Points towards whoever sees the outline clockwise; its length is twice the area.</summary>
    public static Vector3 Normal(IReadOnlyList<Vector3> outline)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < outline.Count; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);

        return sum;
    }

    /// <summary>The outline with each edge moved inwards.</summary>
    public static Vector3[] Inset(Vector3[] outline, float distance)
    {
        var normal = Vector3.Normalize(Normal(outline));
        var inset = new Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
            var after = Inward(outline[i], outline[(i + 1) % outline.Length]);
            var mitre = (before + after) / MathF.Max(1f + Vector3.Dot(before, after), 0.01f);
            inset[i] = outline[i] + mitre.ClampLength(LongestMitre) * distance;
        }

        return inset;

        Vector3 Inward(Vector3 from, Vector3 to) => Vector3.Cross(normal, to - from).Normalized();
    }

    /// <summary>Cuts corners off the list, one triangle at a time, until none is left.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(List<Vector3> corners)
    {
        var normal = Normal(corners);
        while (corners.Count >= 3)
        {
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(i => IsEar(corners, i, normal));
            yield return CornerAt(corners, ear);
            corners.RemoveAt(ear);
        }
    }

    private static (Vector3 A, Vector3 B, Vector3 C) CornerAt(List<Vector3> corners, int index) =>
        (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);

    private static bool IsEar(List<Vector3> corners, int index, Vector3 normal)
    {
        var (a, b, c) = CornerAt(corners, index);
        return Turn(a, b, c) > 0f && !corners.Exists(point => point != a && point != b && point != c && Holds(point));

        bool Holds(Vector3 point) => Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f;

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - via), normal);
    }
}
