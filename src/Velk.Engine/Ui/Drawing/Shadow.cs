namespace Velk.Engine;

/// <summary>A copy of a graphic's shape behind it. Only an image's can be soft.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset, float Softness = 0f);
