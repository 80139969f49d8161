namespace Helpers;

/// <summary>Distance tests that need no square root.</summary>
public static class Calculator
{
    /// <summary>The squared distance.</summary>
    public static float Distance(Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to);

    /// <summary>The squared distance.</summary>
    public static float Distance(Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    /// <summary>True when the points are at least that far apart.</summary>
    public static bool CheckDistance(Vector2 from, Vector2 to, float condition) => Distance(from, to) >= condition * condition;

    /// <summary>True when the points are at least that far apart.</summary>
    public static bool CheckDistance(Vector3 from, Vector3 to, float condition) => Distance(from, to) >= condition * condition;
}
