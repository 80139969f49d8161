/*
 * Plays pointer and key input into buttons, lists, fields, dropdowns, tabs and sticks and checks
 * how they respond. Tests add widgets to Screen, feed input through Click, Drag, Press or
 * InputFeed, and step so that layout and input take effect before they read the result.
 * CountedButton and the clicks field count clicks that got through, and KeepingDropdown shows what
 * a subclass can change about closing.
 */
using Velk.Content.Widgets;

namespace Velk.Tests.Engine;

public sealed class ControlTests : UiTest
{
    /// <summary>
    /// Starts at zero for each test, because xUnit makes a new instance of the class for every one.
    /// </summary>
    private int clicks;

    [Fact]
    public void AClickNeedsAnUncoveredUsableButtonAndARiseOnIt()
    {
        var group = Screen.Add<UiGroup>();
        var button = CountedButton(Screen);
        Click(button);
        Assert.Equal(1, clicks);

        // Pressed on the button but let go 200 away from it, so this must not count. Neither must
        // the click on a disabled group or the one under a covering panel, which leaves the count
        // at 1.
        Drag(button.Ui.ScreenRect.Center, new Vector2(0f, 200f));
        group.Interactable = false;
        Click(button);
        group.Interactable = true;
        var cover = Scene.AddCanvas("Cover", CanvasOrder.Overlay).AddPanel("Cover").Filling();
        Click(button);
        Assert.Equal(1, clicks);

        cover.Add(new UiGroup { BlocksPointer = false });
        Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AHeldButtonLetsGoWhenItIsHidden()
    {
        List<bool> held = [];
        var button = Screen.AddButton("JUMP");
        button.HeldChanged.AddListener(held.Add);
        Step();
        InputFeed.PointAt(button.Ui.ScreenRect.Center);
        InputFeed.Press(Key.MouseLeft);
        Step();
        // The release must be reported by the hiding itself: no step follows, and the mouse button
        // is still down.
        button.Hidden();
        Assert.Equal([true, false], held);
    }

    [Fact]
    public void AListScrollsInsteadOfClickingClipsItsRowsAndSpringsBack()
    {
        var list = Screen.AddScrollList("List", "Nothing").Sized(300f, 200f);
        Step(2);
        var notice = list.SceneObject.FindBelow("Empty")!;
        Assert.True(notice.Ui.IsVisible);

        var rows = Enumerable.Range(0, 10).Select(_ => CountedButton(list.Content.SceneObject)).ToList();
        Step();
        // Ten rows do not fit into a height of 200, so the sixth starts out of view. Clicking it
        // there must do nothing, and dragging from the third must scroll by 150 without clicking
        // that row.
        Assert.False(notice.Ui.IsVisible || rows[5].Ui.IsVisible);
        Click(rows[5]);
        Drag(rows[2].Ui.ScreenRect.Center, new Vector2(0f, 150f));
        Assert.Equal((0, 150f, true), (clicks, list.Content.Offset.Y, rows[5].Ui.IsVisible));

        // Position is 1 at the top and 0 at the bottom. Pulling down by 300 from an offset of 150
        // goes beyond the top, and the list then has to settle back at exactly 1. The long scroll
        // tests the same at the other end.
        Drag(list.Ui.ScreenRect.Center, new Vector2(0f, -300f));
        Assert.True(list.Position.Y > 1f);
        StepSeconds(1f);
        Assert.Equal(1f, list.Position.Y, 0.001f);

        InputFeed.PointAt(list.Ui.ScreenRect.Center);
        InputFeed.Scroll(-50f);
        StepSeconds(1f);
        Assert.Equal(0f, list.Position.Y, 0.001f);
    }

    [Fact]
    public void AFieldEditsPastesAndKeepsItsKeysFromTheGame()
    {
        string? submitted = null;
        var field = Screen.AddField("Name", maxLength: 12);
        field.Submitted.AddListener(text => submitted = text);
        Click(field);
        // The emoji is two chars in a .NET string, and one Backspace must remove both, leaving "hi
        // " for "you" to follow.
        Type("hi 😀");
        Press(Key.Backspace);
        Type("you");
        Press(Key.Shift, Key.Home);
        Press(Key.Control, Key.X);
        Assert.Equal(("", "hi you"), (field.Text, Device.Clipboard.Text));

        Device.Clipboard.Text = "<b>one\ntwo three";
        InputFeed.Press(Key.Control);
        Step();

        // Control comes up within the step in which V goes down.
        InputFeed.Press(Key.V);
        InputFeed.Release(Key.Control);
        Step();
        InputFeed.Press(Key.Enter);
        Step();
        // The line break was pasted as a space, the tag stayed plain text and the length was cut
        // to 12 characters: 3 for the tag, 3 + 1 + 3 + 1 for the words and spaces, and 1 for the
        // t. Enter ends the editing and is not passed on to the game.
        Assert.Equal("<b>one two t", submitted);
        Assert.False(Input.WasPressed(Key.Enter) || field.IsFocused);
    }

    [Fact]
    public void AWidgetClickedWhileAFieldFreesTheCursorGetsTheClickAndTheFieldLetsGoAfter()
    {
        Scene.Add("Looking").Add<CursorCapture>();
        var field = Screen.AddField("Message").Inside(Anchor.Top);
        // The release sits on the mark that goes with focus, so the cursor is free only while the
        // field is focused and is captured again once the field lets go.
        field.FocusMark?.Add<CursorRelease>();
        var toggle = Screen.AddToggle("Switch").Inside(Anchor.Bottom);
        Step();
        field.Focus();
        Step();
        Assert.False(Cursor.IsCaptured);

        Click(toggle);

        Assert.True(toggle.IsOn);
        Assert.False(field.IsFocused);
        Assert.True(Cursor.IsCaptured);
    }

    [Fact]
    public void ADropdownPicksAnOptionAndTheBackKeyOnlyClosesItsList()
    {
        var dropdown = Screen.AddDropdown("Quality", "Low", "Medium", "High").Inside(Anchor.Bottom);
        Click(dropdown);
        InputFeed.Press(Key.Escape);
        Step();
        // The list uses up the key, so the game must not see it as pressed and, say, leave the
        // screen as well.
        Assert.False(dropdown.IsOpen || Input.WasPressed(Key.Escape));

        Click(dropdown);
        Click(VisibleLabel("High"));
        Assert.Equal((2, "High", false), (dropdown.Index, dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void AnOptionShowsItsPictureBeforeItsTextAndTheOthersCloseUp()
    {
        var dropdown = Screen.AddDropdown("Skin");
        var coin = Icon.Coin.ToSprite();
        dropdown.Options = ["None", new DropdownOption("Gold", coin), "Plain"];
        Click(dropdown);
        Step();

        var picture = Assert.Single(Scenes.FindAll<Image>(), image => image.SceneObject.Name == "Picture");
        var (gold, plain) = (VisibleLabel("Gold").Ui.ScreenRect, VisibleLabel("Plain").Ui.ScreenRect);
        Assert.Same(coin, picture.Sprite);
        // Gold's text starts to the right of its picture, while Plain's starts left of the
        // picture's right edge: options without a picture keep no empty room for one.
        Assert.True(gold.X >= picture.Ui.ScreenRect.Max.X && plain.X < picture.Ui.ScreenRect.Max.X, $"{gold} {plain}");
    }

    [Fact]
    public void AClickBesideTheListClosesItUnlessTheBlockerIsReplaced()
    {
        var plain = Screen.AddDropdown("Quality", "Low", "Medium", "High").Inside(Anchor.Bottom);
        var beside = new Vector2(40f, Display.Height - 40f);
        Click(plain);
        // A drag by nothing is a click at a bare point, here 40 in from the left and the top, as y
        // runs upwards.
        Drag(beside, Vector2.Zero);
        Assert.False(plain.IsOpen);

        // The new dropdown takes over the caption, list and options of the old one, whose
        // component is then destroyed so that only one answers the clicks.
        var keeping = plain.SceneObject.Add(
            new KeepingDropdown { Caption = plain.Caption, List = plain.List, Options = plain.Options });
        plain.Destroy();
        Click(keeping);
        Drag(beside, Vector2.Zero);
        Assert.Equal((true, 0), (keeping.IsOpen, keeping.Closes));

        Click(VisibleLabel("Medium"));
        Click(keeping);
        InputFeed.Press(Key.Escape);
        Step();
        // Picking an option closed the list once and the back key a second time. The taps beside
        // it added nothing.
        Assert.Equal((false, 1, 2), (keeping.IsOpen, keeping.Index, keeping.Closes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyKeepsItsValuesAndWorksItsOwnParts(bool originalIsActive)
    {
        var list = Screen.AddColumn("List").Wide(1100f);
        var row = list.AddRow("Row");
        var toggle = row.AddToggle("Toggle", isOn: true);
        // The field is handed over as the target and the lambda is static, so it cannot capture
        // the original field. That lets the copy's toggle write to the copy's own field.
        toggle.Changed.Wire(row.AddField("Field"), static (field, on) => field.Text = $"{on}");
        var slider = row.AddSlider("Slider", 10f, 20f, 12f);
        row.AddDropdown("Dropdown", "A", "B").Index = 1;
        row.Active = originalIsActive;
        Step();

        var copy = row.Instantiate(list);
        copy.Active = true;
        Assert.Equal((12f, "B"), (copy.GetBelow<Slider>()!.Value, copy.GetBelow<Dropdown>()!.Caption.Text));
        Click(copy.GetBelow<Toggle>()!);
        // A click lands in the middle of the slider, halfway from 10 to 20, hence 15. The original
        // must still read 12.
        Click(copy.GetBelow<Slider>()!);

        Assert.Equal(("False", 15f), (copy.GetBelow<TextField>()!.Label.Text, copy.GetBelow<Slider>()!.Value));
        Assert.Equal(("", true, 12f), (row.GetBelow<TextField>()!.Text, toggle.OnMark!.Active, slider.Value));
    }

    [Fact]
    public void OneTabIsSelectedAlsoAfterTheScreenComesBack()
    {
        var (tabs, first, second) = (Screen.AddTabs(), Screen.AddUi("First"), Screen.AddUi("Second"));
        tabs.AddTab("ONE", first);
        Click(tabs.AddTab("TWO", second));
        Assert.Equal((false, true), (first.Active, second.Active));

        // Coming back selects the first tab again, not the one that was last clicked.
        Screen.Active = false;
        Screen.Active = true;
        Assert.Equal((true, false), (first.Active, second.Active));
    }

    /// <summary>
    /// Pushes are fractions of the stick's radius. One of 3 is held to 1, one as small as 0.05
    /// reads as zero, and a stick with a single axis ignores the other.
    /// </summary>
    [Theory]
    [InlineData(JoystickAxes.Both, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(JoystickAxes.Both, 3f, 0f, 1f, 0f)]
    [InlineData(JoystickAxes.Both, 0.05f, 0f, 0f, 0f)]
    [InlineData(JoystickAxes.Horizontal, -0.5f, 0.5f, -0.5f, 0f)]
    [InlineData(JoystickAxes.Vertical, 0.5f, -0.5f, 0f, -0.5f)]
    public void AStickReadsItsPushWithinReachAndAlongItsAxesAndSpringsBack(
        JoystickAxes axes, float right, float up, float readX, float readY)
    {
        var stick = Screen.AddStick("Stick", 200f, axes);
        Step();
        var (middle, reach) = (stick.Ui.ScreenRect.Center, stick.Ui.ScreenRect.Size / 2f);
        InputFeed.PointAt(middle);
        InputFeed.Press(Key.MouseLeft);
        InputFeed.PointAt(middle + new Vector2(right, up) * reach);
        // The press in the middle and the move outwards are queued together, so steps run until
        // the feed is empty, and one more lets the stick take up the last of it.
        StepUntil(() => InputFeed.IsEmpty);
        Step();

        Assert.Equal(readX, stick.Value.X, 0.01f);
        Assert.Equal(readY, stick.Value.Y, 0.01f);
        Assert.True(stick.Knob!.Offset.Length() <= 100.01f, $"The knob left its well for {stick.Knob.Offset}.");

        InputFeed.Release(Key.MouseLeft);
        Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.Value, stick.Knob.Offset));
    }

    /// <summary>
    /// Single throws unless exactly one visible label matches, so a text that shows in both a
    /// caption and an open list cannot be looked up this way.
    /// </summary>
    private static Label VisibleLabel(string text) =>
        Scenes.FindAll<Label>().Single(label => label.Text == text && label.IsVisible);

    private Button CountedButton(SceneObject parent)
    {
        var button = parent.AddButton("GO");
        button.Clicked.AddListener(() => clicks++);
        return button;
    }

    /// <summary>Stays open when the player taps beside it.</summary>
    private sealed class KeepingDropdown : Dropdown
    {
        public int Closes { get; private set; }

        /// <summary>
        /// An object without behaviour stands in for the usual blocker, so a tap beside the list
        /// reaches nothing that would close it.
        /// </summary>
        protected override SceneObject CreateBlocker(SceneObject canvas) => canvas.AddUi("Nothing");

        protected override void DestroyBlocker(SceneObject shown)
        {
            Closes++;
            base.DestroyBlocker(shown);
        }
    }
}
