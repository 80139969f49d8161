/*
 * Checks menu widgets one at a time: swipe pages, a carousel, two grid layouts, clickable links
 * and several colour animations. A test builds its widget in code, drives it by a drag, a call or
 * an event, steps enough time for the motion to settle and compares the result. Callbacks write
 * into one shared list, so comparing that list with a single entry proves both which callback ran
 * and that it ran once.
 */
using DailyRewards;
using MenuUi;
using Utility;
using Utility.UIElements.SlidingGroups;
using Velk.Content.Widgets;

namespace Velk.Tests.Game.Ui;

public sealed class MenuWidgetTests : UiTest
{
    /// <summary>
    /// Distance the content moves between neighbouring stops, so cell n rests at an offset of -n *
    /// 100.
    /// </summary>
    private const float CellWidth = 100f;

    private readonly List<int> selected = [];

    /// <summary>
    /// A drag of 1.4 cells moves the content to -140, which is nearest to cell 1 at -100. Drags
    /// past either end stop at the first or last cell.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(-2f, 0)]
    [InlineData(6f, 2)]
    public void ASwipeSettlesOnTheNearestCell(float cellsDragged, int expected)
    {
        var selector = SelectorOfThree();
        Drag(selector.Ui.ScreenRect.Center, new Vector2(-cellsDragged * CellWidth, 0f));
        StepSeconds(2f);
        Assert.Equal([expected], selected);
        Assert.Equal(-expected * CellWidth, selector.contentObject.Offset.X, 0.01f);
    }

    [Fact]
    public void CodeSelectsACellByNumberWithoutItsAction()
    {
        var selector = SelectorOfThree();
        // Number 3 lands on index 2. The false argument keeps the cell's select action from
        // running, so the shared list stays empty.
        selector.SetItem(3, false);
        StepSeconds(1f);
        Assert.Equal((2, 0), (selector.LastSelected, selected.Count));
        var cells = selector.SceneObject.GetAllBelow<SelectorElementEvents>();
        // Scale falls by half for each cell of distance from the selected one: two away gives 0,
        // one away 0.5.
        Assert.Equal([0f, 0.5f, 1f], cells.Select(cell => cell.Ui.LocalScale.X));
    }

    /// <summary>
    /// Four elements stand 90 degrees apart. 100 is 10 past element 1, and 350 is 10 short of a
    /// full turn, so it snaps forward to element 0 rather than back to 270.
    /// </summary>
    [Theory]
    [InlineData(100f, 1)]
    [InlineData(350f, 0)]
    public void ACarouselSnapsToTheNearestElement(float degrees, int expected)
    {
        var content = Scene.Add("Content");
        var carousel = Place(new KaruselMaker { content = content, autoRotate = true, rotateSpeed = new(0f, 10f, 0f) });
        foreach (var number in Enumerable.Range(0, 4))
            content.AddChild("Element").Add<SelectorElementEvents>().OnSelectBool.OnlyTrue().Wire(() => selected.Add(number));

        carousel.Refresh();
        carousel.Transform.LocalAngles = new Vector3(0f, degrees, 0f);
        StepSeconds(2f);
        Assert.Equal([expected], selected);
        // The difference is taken on the circle, so an angle just under 360 still counts as close
        // to 0.
        Assert.Equal(0f, Maths.DeltaAngle(expected * 90f, carousel.Transform.LocalAngles.Y), 0.1f);
    }

    /// <summary>
    /// Two columns of 100 leave 10 of the 210 width. That remainder becomes the gap when only the
    /// inside is spaced, is halved to 5 when the outside shares it, and is not used as a gap when
    /// neither is set.
    /// </summary>
    [Theory]
    [InlineData(true, false, 10f)]
    [InlineData(true, true, 5f)]
    [InlineData(false, false, 0f)]
    public void AGridSharesOutItsTarget(bool inside, bool outside, float spacing)
    {
        var target = Screen.AddUi("Grid").Sized(210f, 100f);
        var grid = target.Add(new GridLayout { Rule = GridRule.FixedColumns });
        target.Add(new GridLayoutPro
        {
            cotrlollerTarget = target.Ui,
            constraints = new Vector2(2f, 1f),
            spacing = new Vector2(10f),
            AutoSpacing = GridLayoutPro.Autosp.none,
            inspacing = [inside, true],
            outspacing = [outside, false],
        });
        Step();
        Assert.Equal((100f, spacing, 2), (grid.CellSize.X, grid.Spacing.X, grid.Count));
    }

    /// <summary>
    /// The numbers fit a gap and margin of 5. Width 50 holds one column of 50 - 10 = 40, with
    /// height 3 * 40 + 4 * 5 = 140. Width 215 holds two columns of 100, so the third cell starts
    /// the second row at 5 + 100 + 5 = 110.
    /// </summary>
    [Theory]
    [InlineData(50f, 40f, 140f, -95f)]
    [InlineData(215f, 100f, 215f, -110f)]
    public void SquareCellsAlwaysGetAColumn(float width, float side, float height, float lastTop)
    {
        var grid = Screen.AddUi("Grid").Wide(width).Add(new GridLayoutProSuper { autoSizeChildrens = true });
        grid.listOfChilds.AddRange(Enumerable.Range(0, 3).Select(_ => grid.SceneObject.AddUi("Cell").At(Anchor.TopLeft).Ui));
        grid.Refresh();
        Assert.Equal((new Vector2(side), height), (grid.listOfChilds[2].Size, grid.Ui.Size.Y));

        // A cell's upper edge is where its row starts.
        Assert.Equal(lastTop, grid.listOfChilds[2].MaxOffset.Y, 3);
    }

    [Fact]
    public void ALinkOpensWhereItsAddressIsDrawn()
    {
        Uri? opened = null;
        Device.Browser = address => opened = address;
        var label = Screen.AddText("Read the rules at <href>https://example.org/</href>");
        label.SceneObject.Add<HrefText>();
        Step(2);

        var end = label.VisibleRect.Center with { X = label.VisibleRect.Max.X - 5f };
        // A drag of zero length is a click. At the left end it hits the plain words and opens
        // nothing; at the right end it hits the address.
        Drag(end with { X = label.VisibleRect.X + 5f }, Vector2.Zero);
        Assert.Null(opened);
        Drag(end, Vector2.Zero);
        Assert.Equal(("https://example.org/", "Read the rules at https://example.org/"), (opened?.ToString(), label.PlainText));
    }

    [Fact]
    public void PicturesAreSwappedWhileUnseenAndComeBack()
    {
        var image = Screen.AddShape("Picture", Color.White).Sized(100f);
        var fade = Place(new FadeImageAnimation { Duration = 0.5f, TargetImages = [image], TargetObjects = [image.Ui] });
        // Records -1 instead of the argument if the picture is still visible at the moment of the
        // swap. The second request replaces the first, so 7 alone is expected.
        fade.OnFadeOut.AddListener(arg => selected.Add(image.Color.A < 0.01f ? arg : -1));
        fade.Fade(1);
        fade.Fade(7);
        StepSeconds(2f);
        Assert.Equal([7], selected);
        Assert.Equal(1f, image.Color.A, 0.001f);
        Assert.Equal(0f, image.Ui.Offset.X, 0.1f);
    }

    [Fact]
    public void AColourFadeReachesTheLastColourAskedFor()
    {
        var image = Screen.AddShape("Picture", Color.White);
        var changer = Place(new ImageColorChanger { Image = image, Duration = 0.2f, TeamColors = [Theme.Good] });
        changer.SetColor(Theme.Action);
        changer.SetColor(Theme.Bad);
        changer.SetCurrentTeamColor();
        // Far longer than one 0.2 second fade, so requests made during a running fade have time to
        // play out.
        StepSeconds(2.1f);
        Assert.Equal(Theme.Bad.ToHex(), image.Color.ToHex());
    }

    [Fact]
    public void ClaimingTheDailyRewardEndsTheBlinkAtTheFirstColour()
    {
        var image = Screen.AddShape("Highlight", Theme.Good);
        Place(new BlinkingAnimation { images = [image], middleColor = Theme.Bad });
        StepSeconds(1f);
        Assert.NotEqual(Theme.Good, image.Color);

        // The event is static, so the animation hears it without any reference from this test.
        DailyMain.OnRewardIssued.Invoke();
        Step();
        Assert.Equal(Theme.Good, image.Color);
    }

    private SwipeSelector SelectorOfThree()
    {
        // The view is three cell widths wide and the content five, which leaves 200 of travel:
        // three stops, 100 apart. The background carries no selector component and so is not a
        // cell.
        var view = Screen.AddScrollRow("Pages", spacing: 0f).Sized(3 * CellWidth, 100f);
        var content = view.Content.SceneObject.Wide(5 * CellWidth);
        content.AddUi("Background").Floating();
        foreach (var number in Enumerable.Range(0, 3))
            content.AddUi("Cell").Growing().Add<SelectorElementEvents>().OnSelect.AddListener(() => selected.Add(number));

        var selector = view.SceneObject.Add(new SwipeSelector { contentObject = view.Content, inverseValue = -1 });
        Step();
        return selector;
    }
}
