/*
 * Runs the strip by moving caseRaw each frame and moving the block that has left the view back to
 * the entering end. Spin sets velocity, OnUpdate slows it, and SwapChilds either recycles a block
 * or stops and starts DropSimulate. The result is not drawn separately: each block gets a weighted
 * pick from RouletteLogic when it is drawn, and the one in the middle at the stop wins. Initialize
 * must come before Spin, as it sets the case. The base class grants nothing itself; TNRouleteUI
 * does so in its overrides.
 */
using Customization;

namespace Marketplace.Roulette;

/// <summary>
/// The strip of a case: blocks that run past, slow down and stop, the middle one being the drop. Opening consumes one case,
/// and nothing else can be touched from the spin until the drop is granted.
/// </summary>
public class RouletteSpinner : Component
{
    public CasesController? CasesControllerScript;
    public AxisEnum spinAxis;
    public required UiTransform caseRaw;
    /// <summary>
    /// Must be above zero, as lengths are divided by it; an odd number gives a true middle block.
    /// </summary>
    public int casesShownCount = 5;

    /// <summary>In strip units a frame; its sign gives the direction.</summary>
    public float spinSpeed = -60f;
    public float stopSpeed = 3f;
    /// <summary>
    /// Both the rate of slowing and the speed at which slowing ends. Keep stopSpeed no lower, or
    /// the strip may roll on without stopping.
    /// </summary>
    public float animateSpeed = 1f;
    public float dropPanelShowDelay = 0.6f;
    public UiTransform? moovingChild;
    public UiTransform? lastMoovedChild;
    public Vector2 startPosition;
    public float velocity;
    public float anchoreValue;
    public int direction;
    public int blocksSwapped = 1;

    /// <summary>Shown over everything while a spin runs, so that no touch reaches the screen.</summary>
    public SceneObject? ESystem;
    public string blockId = "";
    public Action? repeatSpinAction;
    public Button? spinButton;
    public Action<DropContainer>? onItemCalculated;
    public SceneObject? closeZone;

    public enum AxisEnum
    {
        horizontal,
        vertical,
    }

    private int Axis => spinAxis == AxisEnum.horizontal ? 0 : 1;

    public void Initialize(string BlockId, Action? RepeatSpin, Action<DropContainer>? OnItemCalculated)
    {
        // Set before GenerateCases, which picks drops by this id.
        blockId = BlockId;
        GenerateCases();
        repeatSpinAction = RepeatSpin;
        onItemCalculated = OnItemCalculated;
        if (CasesControllerScript is { } details)
        {
            details.SelectedCaseId = BlockId;
            details.UpdateDataAboutCase(BlockId);
        }
    }

    /// <summary>Opens one case. Without one, or while the strip still runs, nothing happens.</summary>
    public void Spin()
    {
        if (velocity > 0f || !CustomizationMain.ItemExist(blockId))
            return;

        ESystem?.Active = true;
        // Velocity is back to zero once the strip stops, so the disabled button and ESystem cover
        // the delay until DropSimulate restores them.
        spinButton?.Interactable = false;
        GenerateCases();
        // Goes with the offset reset in GenerateCases, since OnUpdate measures the distance from
        // there.
        blocksSwapped = 1;
        velocity = MathF.Abs(spinSpeed);
        CustomizationMain.AddItem(blockId, -1, null, Utility.SavePriority.NotImportant);
        CasesControllerScript?.UpdateDataAboutCase(blockId);
    }

    public void GenerateCases()
    {
        anchoreValue = 1f / casesShownCount;
        direction = spinSpeed > 0f ? 1 : -1;
        caseRaw.Offset = startPosition;

        var blocks = caseRaw.SceneObject.Children;
        // One block more than is shown waits outside the view, ready to enter. The strip needs at
        // least one child to copy.
        while (blocks.Count < casesShownCount + 1)
        {
            var copy = blocks[0].Instantiate(caseRaw.SceneObject);
            copy.Active = true;
            GenerateCaseBlockUI(copy, false);
            blocks = caseRaw.SceneObject.Children;
        }

        GenerateCaseBlockUI(blocks[0], false);
        for (var i = 0; i < blocks.Count; i++)
        {
            // With 5 shown and direction -1, block 0 spans 1 to 1.2, just outside, block 1 spans
            // 0.8 to 1, and block 5 spans 0 to 0.2.
            var (from, to) = direction > 0 ? ((i - 1) * anchoreValue, i * anchoreValue) : (1f - i * anchoreValue, 1f - (i - 1) * anchoreValue);
            Span(blocks[i].Ui, from, to);
        }
    }

    /// <summary>Redraws every block, keeping its drop.</summary>
    public void UpdateCaseList()
    {
        foreach (var block in caseRaw.SceneObject.Children)
            GenerateCaseBlockUI(block, true);
    }

    public void GenerateCaseBlockUI(SceneObject block, bool savePreviousIfAllowed)
    {
        var view = block.Require<RouletteBlock>();
        // A case with no drop of positive probability gives null, and the block stays as it was.
        if (RouletteLogic.CountDrop(blockId, savePreviousIfAllowed ? view.info : null) is { } drop)
            view.Generate(drop);
    }

    public void SwapChilds(bool stoped)
    {
        var blocks = caseRaw.SceneObject.Children;
        if (stoped)
        {
            velocity = 0f;
            // No block is recycled on the stop, so block 0 has just filled the first visible place
            // and index 5 / 2 = 2 is the middle one.
            StartRoutine(DropSimulate(blocks[casesShownCount / 2].Require<RouletteBlock>().info!));
            return;
        }

        var first = blocks[0].Ui;
        var wrapped = blocks[^1].Ui;
        var (firstStart, firstEnd) = (first.AnchorMin[Axis], first.AnchorMax[Axis]);
        if (direction < 0)
            Span(wrapped, firstEnd, firstEnd + anchoreValue);
        else
            Span(wrapped, firstStart - anchoreValue, firstStart);

        // Keeps sibling order equal to strip order: the first child enters next, the last leaves
        // next.
        wrapped.SceneObject.SiblingIndex = 0;
        GenerateCaseBlockUI(wrapped.SceneObject, false);
        (moovingChild, lastMoovedChild) = (null, null);
        blocksSwapped++;
    }

    public IEnumerable<Wait> DropSimulate(DropContainer drop)
    {
        yield return Wait.Seconds(dropPanelShowDelay);
        // Asked before SetDrop, because granting the drop can make the item owned.
        if (drop.BaseItem is { } item && !CustomizationMain.ItemExist(item.id))
            CustomizationUI.InspectItem(item, [UI.Messages.MessageButton.Closing("TAKE")], true);

        SetDrop(drop);

        // Only now is the drop safe in the inventory, so only now may the panel be closed.
        ESystem?.Active = false;
        spinButton?.Interactable = true;
        CasesControllerScript?.UpdateDataAboutCase(blockId);
    }

    public virtual void OnSpinFailed() { }

    /// <summary>
    /// TNRouleteUI grants the drop before calling this, so the callback sees the new inventory.
    /// </summary>
    public virtual void TakeItem(DropContainer item)
    {
        UpdateCaseList();
        onItemCalculated?.Invoke(item);
    }

    public virtual void SetDrop(DropContainer drop) { }

    /// <summary>
    /// Must run before the first GenerateCases, which returns the strip to this offset.
    /// </summary>
    protected override void OnCreated() => startPosition = caseRaw.Offset;

    protected override void OnUpdate()
    {
        if (velocity <= 0f)
            return;

        // At 60 with a frame of 1/60 s, the speed falls to 59. It stops falling at animateSpeed,
        // so the strip still reaches the next block's edge.
        if (velocity > animateSpeed)
            velocity = Maths.Lerp(velocity, 0f, GameTime.Delta * animateSpeed);

        var blocks = caseRaw.SceneObject.Children;
        lastMoovedChild ??= blocks[0].Ui;
        moovingChild ??= blocks[^1].Ui;

        var step = velocity * direction;
        caseRaw.Offset += Axis == 0 ? new Vector2(step, 0f) : new Vector2(0f, step);
        var length = Axis == 0 ? caseRaw.Size.X : caseRaw.Size.Y;
        // A strip of 1000 showing 5 passes a block at 200, 400 and so on. Only one block is
        // handled a frame, so a step should stay shorter than a block.
        if (MathF.Abs(caseRaw.Offset[Axis]) > length / casesShownCount * blocksSwapped)
            SwapChilds(velocity <= stopSpeed);
    }

    /// <summary>
    /// Zero extra size and offset leave the anchors alone to place the block, filling the strip's
    /// other axis.
    /// </summary>
    private void Span(UiTransform block, float from, float to)
    {
        (block.AnchorMin, block.AnchorMax) = Axis == 0
            ? (new Vector2(from, 0f), new Vector2(to, 1f))
            : (new Vector2(0f, from), new Vector2(1f, to));
        (block.ExtraSize, block.Offset) = (Vector2.Zero, Vector2.Zero);
    }
}
