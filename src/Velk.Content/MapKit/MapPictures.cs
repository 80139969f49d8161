namespace Velk.Content.MapKit;

/// <summary>The pictures of the maps list, taken of the maps themselves.</summary>
public static class MapPictures
{
    private const int Width = 640;
    private const int Height = 360;
    private const float FieldOfView = 50f;
    private const float Pitch = 17f;
    private const float LookAheadMetres = 35f;

    private static readonly Vector3 EyeFromStart = new(10f, 7.5f, -9f);

    /// <summary>
    /// A view down the course, from above and beside its start: for a TNT arena, the floor where it begins, and for a
    /// deathmatch arena, one team's side.
    /// </summary>
    public static Sprite Of(MapFile map)
    {
        var start = map.Pieces.FirstOrDefault(piece => piece is Start or Spawn) ?? map.Pieces.First(piece => piece is Tnt { Spawn: true });
        var facing = Rotations.FromAngles(0f, start.Yaw, 0f);
        var eye = start.At + facing.Turn(EyeFromStart);
        var middle = map.Pieces.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.At) / map.Pieces.Count;
        var sight = start.At + (middle - start.At).ClampLength(LookAheadMetres) - eye;
        var picture = new Picture(() => MapWorld.Build(map))
        {
            Eye = eye,
            Angles = new Vector3(
                MathF.Min(Pitch, Maths.Atan2(-sight.Y, sight.Flat().Length())), Maths.Atan2(sight.X, sight.Z), 0f),
            FieldOfView = FieldOfView,
            Lighting = MapTheme.Named(map.Theme).Lighting,
            ShowsSky = true,
        };
        return new Sprite(picture.ToTexture(Width, Height), map.Id);
    }
}
