namespace UI.WorldSpace;

/// <summary>
/// Shows a character's label only while the character is in the camera's sight: not behind the camera or right beside it,
/// with its head or its middle clear of the world, and not under the label of a nearer character, so that a crowd reads
/// as one name at a time. The label fades rather than blinks.
/// </summary>
[UpdatesAfter(typeof(WorldCanvasElement))]
public sealed class LabelSight : Component
{
    private static readonly List<LabelSight> RunningList = [];
    private static readonly List<LabelSight> NearestFirst = [];
    private static readonly List<Rect> Shown = [];
    private static long measuredFrame = -1;

    /// <summary>What hides a character from the camera: the level, not other characters.</summary>
    public LayerMask blockers = LayerMask.Of(0);

    /// <summary>Metres ahead of the camera within which the label is too large to read and hides the view.</summary>
    public float nearestMetres = 2f;

    /// <summary>Seconds between two looks at whether the world hides the character.</summary>
    public float lookSeconds = 0.1f;

    /// <summary>Of the label's opacity, per second.</summary>
    public float fadePerSecond = 6f;

    /// <summary>Metres below the top of the head that the camera looks at.</summary>
    public float headMetres = 0.15f;

    private WorldCanvasElement? element;
    private UiGroup? group;
    private bool isUnhidden;
    private double nextLook;
    private bool isWanted;
    private float depth;
    private Rect screenRect;

    public static IReadOnlyList<LabelSight> Running => RunningList;

    /// <summary>Whether the label is meant to show now; it fades toward that.</summary>
    public bool IsWanted => isWanted;

    protected override void OnCreated() => element = Get<WorldCanvasElement>();

    protected override void OnEnabled()
    {
        RunningList.Add(this);
        nextLook = 0;
    }

    /// <summary>The label stays in the world canvas, so it is hidden here along with its character.</summary>
    protected override void OnDisabled()
    {
        RunningList.Remove(this);
        group.OrNull()?.Alpha = 0f;
    }

    protected override void OnLateUpdate()
    {
        if (measuredFrame == GameTime.Frame)
            return;

        measuredFrame = GameTime.Frame;
        if (Camera.Main is { } camera)
            MeasureAll(camera);
    }

    /// <summary>Decides for every label at once, since a nearer label hides a farther one that it covers.</summary>
    private static void MeasureAll(Camera camera)
    {
        NearestFirst.Clear();
        foreach (var sight in RunningList)
        {
            sight.Measure(camera);
            NearestFirst.Add(sight);
        }

        NearestFirst.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        Shown.Clear();
        foreach (var sight in NearestFirst)
        {
            if (sight.isWanted && Covers(sight.screenRect))
                sight.isWanted = false;
            else if (sight.isWanted)
                Shown.Add(sight.screenRect);

            sight.Fade();
        }
    }

    private static bool Covers(Rect rect)
    {
        foreach (var shown in Shown)
        {
            if (!shown.Intersection(rect).IsEmpty)
                return true;
        }

        return false;
    }

    private void Measure(Camera camera)
    {
        isWanted = false;
        depth = float.MaxValue;
        // Asking for the label makes it, so a character whose label is off is left as it is.
        if (element is not { Activated: true } || element.DisplayElement is not { } label)
            return;

        var anchor = label.Transform.Position;
        var onScreen = camera.WorldToScreen(anchor);
        depth = onScreen.Z;
        if (depth < nearestMetres)
            return;

        if (GameTime.Now >= nextLook)
        {
            nextLook = GameTime.Now + lookSeconds;
            var eye = camera.Transform.Position;
            var head = anchor - Vector3.UnitY * (element.heightOffset + headMetres);
            var body = Vector3.Lerp(element.Transform.Position, head, 0.5f);
            isUnhidden = !Physics.Linecast(eye, head, out _, blockers) || !Physics.Linecast(eye, body, out _, blockers);
        }

        isWanted = isUnhidden;
        screenRect = RectOnScreen(camera, label, onScreen);
    }

    /// <summary>The label's box in pixels: it stands on its anchor, as wide as its layout.</summary>
    private static Rect RectOnScreen(Camera camera, WorldCanvasUIElement label, Vector3 onScreen)
    {
        var pixelsPerMetre = camera.PixelSize.Y / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * onScreen.Z);
        var size = label.SceneObject.Ui.Size * label.Transform.WorldScale.X * pixelsPerMetre;
        return new Rect(onScreen.X - size.X / 2f, onScreen.Y, size.X, size.Y);
    }

    private void Fade()
    {
        if (element is not { Activated: true } || element.DisplayElement is not { } label)
            return;

        // A new label comes in as it is first seen, rather than flashing up before its first look.
        if (group.IsGone() || group.SceneObject != label.SceneObject)
            group = label.Get<UiGroup>() ?? label.SceneObject.Add(new UiGroup { Alpha = 0f });

        var step = fadePerSecond * GameTime.Delta;
        group.Alpha += isWanted ? step : -step;
    }
}
