using CommonClasses.Events;

namespace CharacterModule;

/// <summary>
/// Turns a touch inside zones of the screen into events: down, drag, hold and up. The mouse is the only finger.
/// </summary>
[UpdatesBefore(typeof(CharacterInputController))]
public sealed class CameraSwipeController : JoystickInput
{
    /// <summary>Pixels from its start at which a touch becomes a drag.</summary>
    public Vector2 dragMagnitude;

    /// <summary>Later zones hear a touch first, and may block earlier ones.</summary>
    public List<InputZone> inputZones = [];
    public SceneEvent onTouchesClean = new();

    private TouchInfo? finger;
    private bool isDirty;

    /// <summary>Takes "id/true" or "id/false".</summary>
    /// <exception cref="FormatException">The text has another form.</exception>
    public void SetZoneEnabled(string parseData)
    {
        if (parseData.Split('/') is not [var id, var word, ..])
            throw new FormatException($"\"{parseData}\" is not a zone's id, a '/' and true or false.");

        inputZones.Find(zone => zone.id == id)?.enabled = bool.Parse(word);
    }

    protected override void OnUpdate()
    {
        if (Input.Touch is { } touch)
            Follow(touch);
        else if (isDirty)
            CleanUp();
    }

    protected override void OnDisabled() => CleanUp();

    private void Follow(Touch touch)
    {
        isDirty = true;
        if (touch.Phase == TouchPhase.Began)
        {
            finger = new TouchInfo(touch.Position);
            Send(static (zone, position) => zone.Down(position), touch.Position);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            finger = null;
            Send(static (zone, position) => zone.Up(position), touch.Position);
        }
        else if (finger is not null && finger.CalculateDraging(touch.Position, dragMagnitude))
        {
            Send(static (zone, delta) => zone.Drag(delta), finger.Delta);
        }
    }

    private void CleanUp()
    {
        (finger, isDirty) = (null, false);
        Send(static (zone, _) => zone.Clear(), Vector2.Zero);
        onTouchesClean.Invoke();
    }

    private void Send(Action<InputZone, Vector2> command, Vector2 value)
    {
        for (var i = inputZones.Count - 1; i >= 0; i--)
            command(inputZones[i], value);
    }

    /// <summary>A rectangle of the screen that takes touches.</summary>
    public sealed class InputZone
    {
        /// <summary>Those that pressed zones block, once for each.</summary>
        private static readonly List<UiTransform> blockedZones = [];

        public string id = "";
        public bool enabled = true;
        public UiTransform zone = null!;
        public Vector2SceneEvent onDown = new();
        public Vector2SceneEvent onUp = new();

        /// <summary>With the pixels moved in this step.</summary>
        public Vector2SceneEvent onDrag = new();
        public FilterVector2 dragFilter = new();

        /// <summary>A drag of fewer pixels in a step is a hold.</summary>
        public float holdMagnitude;
        public SceneEvent onHoldAfterDrag = new();

        /// <summary>They take no press while this one is pressed.</summary>
        public List<UiTransform> blockingZones = [];

        private bool pressedDown;

        internal void Down(Vector2 position)
        {
            if (!Accepts(position))
                return;

            Release();
            pressedDown = true;
            blockedZones.AddRange(blockingZones);
            onDown.Invoke(position);
        }

        internal void Drag(Vector2 delta)
        {
            if (!pressedDown)
                return;

            if (delta.Length() >= holdMagnitude)
                onDrag.Invoke(dragFilter.FilterData(delta));
            else
                onHoldAfterDrag.Invoke();
        }

        internal void Up(Vector2 position)
        {
            if (Release())
                onUp.Invoke(position);
        }

        internal void Clear()
        {
            Release();
            onUp.Invoke(Vector2.Zero);
        }

        /// <remarks>A touch that begins on a widget over the zone, such as a panel, is that widget's.</remarks>
        private bool Accepts(Vector2 position) => enabled && !blockedZones.Contains(zone) && zone.SceneObject.ActiveInScene
            && Vector2.Clamp(position, zone.ScreenRect.Min, zone.ScreenRect.Max) == position
            && UiPointer.Hit?.SceneObject.IsWithin(zone.SceneObject) != false;

        /// <summary>Answers whether it was pressed.</summary>
        private bool Release()
        {
            if (!pressedDown)
                return false;

            pressedDown = false;
            foreach (var blocked in blockingZones)
                blockedZones.Remove(blocked);

            return true;
        }
    }

    private sealed class TouchInfo(Vector2 start)
    {
        private readonly Vector2 startInputPoint = start;
        private Vector2 tempPoint = start;
        private bool isDragging;

        public Vector2 Delta { get; private set; }

        /// <summary>Once it is a drag, it stays one.</summary>
        public bool CalculateDraging(Vector2 position, Vector2 dragMagnitude)
        {
            (Delta, tempPoint) = (position - tempPoint, position);
            return isDragging |= Vector2.GreaterThanOrEqualAny(Vector2.Abs(position - startInputPoint), dragMagnitude);
        }
    }
}
