namespace Velk.Engine;

/// <summary>One corner of a triangle.</summary>
/// <param name="Position">In metres.</param>
/// <param name="Normal">Points out of the surface.</param>
/// <param name="Color">Multiplies the material's colour.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
/// <param name="Slot">Which of the renderer's materials draws it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f, int Slot = 0);
