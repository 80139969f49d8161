namespace Velk.Engine;

/// <summary>The shortest way from a shape to something else.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Point">On the shape's surface.</param>
/// <param name="Normal">Out of the shape.</param>
/// <param name="OnEdge">The point lies on an edge or a corner, so the normal is not that of a face.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal, bool OnEdge = false);
