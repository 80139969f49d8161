namespace Velk.Engine;

/// <summary>Draws the world as seen along its forward axis, on the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> RunningList = [];

    public static IReadOnlyList<Camera> Running => RunningList;

    /// <summary>The camera whose view of the world is on the screen: the topmost that draws a background.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RunningList)
            {
                if (camera is { Target: null, Background: not Background.None } && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1500f;

    /// <summary>A camera is drawn over those of lower depth.</summary>
    public int Depth { get; set; }

    /// <summary>The layers that it sees.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    public Background Background { get; set; }

    /// <summary>For <see cref="Background.Color"/>; clear leaves a target see-through round the models.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>Lighting of its own, such as <see cref="Lighting.Studio"/>, in place of the sky's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>A <see cref="Texture.Target"/> to draw into in place of the screen, in each frame that shows it.</summary>
    public Texture? Target { get; set; }

    /// <summary>The size of its picture, in pixels.</summary>
    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView, PixelSize.X / PixelSize.Y, Near, Far);

    public bool Sees(Bounds bounds) => new Frustum(Viewpoint.WorldToClip).Touches(bounds);

    /// <summary>In pixels from the lower left corner; z is the metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 world) => Viewpoint.ToViewport(world) * new Vector3(PixelSize, 1f);

    /// <summary>The ray through a point given in pixels from the lower left corner.</summary>
    public Ray ScreenRay(Vector2 pixel) => Viewpoint.RayThrough(pixel / PixelSize);

    protected override void OnEnabled() => RunningList.Add(this);

    protected override void OnDisabled() => RunningList.Remove(this);
}

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Background
{
    Sky,
    Color,

    /// <summary>What the cameras of lower depth drew: for the held item in first person.</summary>
    None,
}
