namespace Velk.Engine;

/// <summary>The light of a place: its sun, its ambient light, its sky and its fog. The defaults are a clear day.</summary>
public sealed record Lighting : ISharedAsset
{
    public static Lighting Day { get; } = new();

    /// <summary>Even, neutral light without fog, for previews and pictures of models.</summary>
    public static Lighting Studio { get; } = new()
    {
        SunAngles = new Vector2(40f, 30f),
        SunColor = Color.Hex(0xE0DAD0),
        AmbientSky = Color.Hex(0xC4CCE0),
        AmbientGround = Color.Hex(0x8A8894),
        SunShadows = false,
        FogStart = 1e5f,
        FogEnd = 2e5f,
    };

    /// <summary>Pitch and yaw, in degrees, of the way that the sunlight travels.</summary>
    public Vector2 SunAngles { get; init; } = new(48f, 35f);

    public Color SunColor { get; init; } = Color.Hex(0xE6DCC4);

    public bool SunShadows { get; init; } = true;

    /// <summary>The light on faces that look up, in sun or shade.</summary>
    public Color AmbientSky { get; init; } = Color.Hex(0x9CB0D4);

    /// <summary>The light on faces that look down.</summary>
    public Color AmbientGround { get; init; } = Color.Hex(0x7C7C80);

    public Color Zenith { get; init; } = Color.Hex(0x3F8FE8);

    /// <summary>The colour of the low sky, and of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE8FA);

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float FogStart { get; init; } = 40f;

    /// <summary>Metres from the camera at which the fog hides everything.</summary>
    public float FogEnd { get; init; } = 700f;

    public Vector3 SunDirection => Rotations.FromAngles(SunAngles.X, SunAngles.Y, 0f).Turn(Vector3.UnitZ);
}
