namespace Utility.UIElements.SlidingGroups;

/// <summary>
/// Makes a scroll view of equal cells snap to the nearest one and select it. The content's first child is no cell, and the
/// selector keeps a spacer before and after the cells, so that the outer ones can reach the middle.
/// </summary>
public sealed class SwipeSelector : Component, IDragHandler
{
    private const string SpacerName = "EmtyContainer(AutoCreated)";
    private const int FirstCellIndex = 2;
    private const int CellsScaledOnEachSide = 2;

    /// <summary>A target that moves by this many units in a step shows that the layout is still changing.</summary>
    private const float RestlessUnits = 0.2f;

    public AxisContainer axis;
    public required UiTransform contentObject;

    /// <summary>The sign that turns the content's position into a distance along the list.</summary>
    public int inverseValue = 1;
    public float lerpSpeed = 14f;

    /// <summary>Within this many units the content jumps onto its target.</summary>
    public float lerpedDist = 25f;
    public float waitTime = 0.1f;

    /// <summary>Moving less than this many units in a step counts as rest.</summary>
    public float waitDist = 0.1f;
    public float minElementSize = 0.5f;
    public float calculateCD = 0.01f;

    [Authored]
    private SceneObject? firstSpacer;

    [Authored]
    private SceneObject? lastSpacer;
    private bool correcting;
    private bool waitForCorrect;
    private bool eventActivation;
    private float correctValue;
    private float lastCorrectValue = float.MaxValue;
    private float waitTimer;
    private float calculateTimer;
    private Vector2 lastPos;

    public enum AxisContainer
    {
        horizontal,
        vertical,
    }

    /// <summary>The selected cell, counted from 0.</summary>
    public int LastSelected { get; set; }

    private IReadOnlyList<SceneObject> Children => contentObject.SceneObject.Children;

    private int CellCount => Math.Max(0, Children.Count - FirstCellIndex - 1);

    public void SetItem() => SetItem(CountItem() + 1, true);

    /// <param name="itemID">Counted from 1.</param>
    public void SetItem(int itemID, bool EventActivation)
    {
        PlaceSpacers();
        if (CellAt(itemID - 1) is { } cell)
            SetItem(cell.Transform, EventActivation);
    }

    public void SetItem(Transform obj, bool EventActivation = true)
    {
        PlaceSpacers();
        LastSelected = obj.SceneObject.SiblingIndex - FirstCellIndex;
        (eventActivation, correcting) = (EventActivation, true);
        WaitingState(false);
    }

    public void CorrectingOn() => correcting = true;

    public void CorrectingOFF() => correcting = false;

    public void WaitingState(bool value) => (waitForCorrect, waitTimer, lastPos) = (value, 0f, contentObject.Offset);

    public float GetBlockSize(UiTransform rect) => rect.Size[(int)axis] / Math.Max(1, rect.SceneObject.Children.Count - 1);

    public float GetRectCurrentPosition(UiTransform rect) => rect.Offset[(int)axis] * inverseValue;

    /// <summary>The cell that is nearest to the middle.</summary>
    public int CountItem()
    {
        var size = GetBlockSize(contentObject);
        var nearest = size > 0f ? Maths.RoundToInt(GetRectCurrentPosition(contentObject) / size) : 0;
        return Math.Max(0, Math.Min(nearest, CellCount - 1));
    }

    public void CalculateElementsSize()
    {
        var (size, position, nearest) = (GetBlockSize(contentObject), GetRectCurrentPosition(contentObject), CountItem());
        for (var number = nearest - CellsScaledOnEachSide; size > 0f && number <= nearest + CellsScaledOnEachSide; number++)
        {
            var cellsAway = MathF.Abs(size * number - position) / size;
            CellAt(number)?.Transform.LocalScale = new Vector3(MathF.Max(0f, 1f - minElementSize * cellsAway));
        }
    }

    void IDragHandler.OnDragBegan(PointerEvent pointer) => WaitingState(false);

    void IDragHandler.OnDragged(PointerEvent pointer) { }

    void IDragHandler.OnDragEnded(PointerEvent pointer) => WaitingState(true);

    protected override void OnUpdate()
    {
        PlaceSpacers();
        calculateTimer += GameTime.Delta;
        if (calculateTimer > calculateCD)
        {
            calculateTimer = 0f;
            CalculateElementsSize();
        }

        if (waitForCorrect)
            WaitForRest();
        if (correcting)
            Glide();
    }

    private SceneObject? CellAt(int number) => number >= 0 && number < CellCount ? Children[number + FirstCellIndex] : null;

    private void PlaceSpacers()
    {
        (firstSpacer, lastSpacer) = (firstSpacer.OrNull() ?? NewSpacer(), lastSpacer.OrNull() ?? NewSpacer());
        if (Children[1] == firstSpacer && Children[^1] == lastSpacer)
            return;

        firstSpacer.SiblingIndex = 1;
        lastSpacer.SiblingIndex = int.MaxValue;
    }

    private SceneObject NewSpacer() => contentObject.SceneObject.AddUi(SpacerName).Add(new LayoutItem { Grow = 1f }).SceneObject;

    private void WaitForRest()
    {
        var moved = MathF.Abs((contentObject.Offset - lastPos)[(int)axis]);
        waitTimer = moved < waitDist ? waitTimer + GameTime.Delta : 0f;
        lastPos = contentObject.Offset;
        if (waitTimer > waitTime)
            SetItem();
    }

    private void Glide()
    {
        correctValue = GetBlockSize(contentObject) * LastSelected * inverseValue;
        if (MathF.Abs(correctValue - lastCorrectValue) >= RestlessUnits)
        {
            lastCorrectValue = correctValue;
            return;
        }

        var position = contentObject.Offset[(int)axis];
        correcting = MathF.Abs(correctValue - position) > lerpedDist;
        position = correcting ? Maths.Lerp(position, correctValue, GameTime.Delta * lerpSpeed) : correctValue;
        contentObject.Offset = contentObject.Offset.WithElement((int)axis, position);
        if (!correcting && eventActivation)
            CellAt(LastSelected)?.Get<SelectorElementEvents>()?.OnSelect.Invoke();
    }
}
