/*
 * Gathers a view's camera, light, fog, shadow and lamp values in the very bytes that ViewRenderer
 * uploads as a uniform buffer. The constructor takes what the view and lighting give. The shadow
 * fields start at zero, and ViewRenderer hands the block to ShadowMaps when there are shadows;
 * lamps then come in one by one through Offer. Reordering or resizing a field breaks the match
 * with the shader.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velk.Desktop;

/// <summary>The uniform block of Shaders/view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock(in Viewpoint view, Lighting lighting)
{
    public const int MostLamps = 4;

    // Patterns flow by this clock; wrapping it keeps a float precise.
    private const double SecondsBeforeWrap = 3600;

    public Matrix4x4 WorldToClip = view.WorldToClip;
    public Matrix4x4 WorldToNearShadow;
    public Matrix4x4 WorldToFarShadow;
    public Vector3 Eye = view.Position;
    public float Seconds = (float)(GameTime.Now % SecondsBeforeWrap);
    public Vector3 ToSun = -lighting.SunDirection;
    public float Stars = lighting.Stars;
    public Vector3 SunColor = lighting.SunColor.Linear();
    public float FogStart = lighting.FogStart;
    public Vector3 AmbientSky = lighting.AmbientSky.Linear();
    public float FogEnd = lighting.FogEnd;
    public Vector3 AmbientGround = lighting.AmbientGround.Linear();
    /// <summary>
    /// While this is zero, ViewRenderer gives the painter no shadow reach.
    /// </summary>
    public float ShadowTexel;
    public Vector3 Zenith = lighting.Zenith.Linear();
    public float NearShadowBias;
    public Vector3 Horizon = lighting.Horizon.Linear();
    public float FarShadowBias;
    public Vector2 Spread = view.Spread;
    public int LampCount;
    /// <summary>
    /// Pads Spread (8 bytes) and LampCount (4) to 16, so that the next matrix starts at byte 320, a
    /// multiple of 16.
    /// </summary>
    public int Unused;
    public Matrix4x4 ViewToWorld = Matrix4x4.CreateFromQuaternion(view.Rotation);
    public LampValues LampPlaces;
    public LampValues LampColors;

    /// <summary>Takes a lamp in, in place of the farthest one when there are too many.</summary>
    public void Offer(PointLight lamp)
    {
        var place = new Vector4(lamp.Transform.Position, lamp.Range);
        // While there is room, the old count is the new lamp's index.
        var index = LampCount < MostLamps ? LampCount++ : Displaced(place);
        if (index < 0)
            return;

        LampPlaces[index] = place;
        LampColors[index] = new Vector4(lamp.Color.Linear() * lamp.Intensity, 0f);
    }

    public readonly bool HasLampNear(Bounds bounds)
    {
        for (var i = 0; i < LampCount; i++)
        {
            if (bounds.Grown(LampPlaces[i].W).Contains(LampPlaces[i].AsVector3()))
                return true;
        }

        return false;
    }

    private readonly int Displaced(Vector4 newcomer)
    {
        // The newcomer starts as the farthest. With lamps at 4, 12, 30 and 8 metres, one at 10
        // takes index 2, and one at 35 gets -1 and is dropped. A tie keeps the lamp already held.
        var (farthest, metres) = (-1, Vector3.Distance(newcomer.AsVector3(), Eye));
        for (var i = 0; i < MostLamps; i++)
        {
            var distance = Vector3.Distance(LampPlaces[i].AsVector3(), Eye);
            if (distance > metres)
                (farthest, metres) = (i, distance);
        }

        return farthest;
    }

    /// <summary>
    /// Lays the vectors inside the block itself, where an ordinary array would leave only a
    /// reference.
    /// </summary>
    [InlineArray(MostLamps)]
    public struct LampValues
    {
        private Vector4 first;
    }
}
