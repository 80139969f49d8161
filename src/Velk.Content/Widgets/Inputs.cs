/*
 * Builds each control from plain shapes, labels and layouts, then adds one component to its outer
 * object and returns it. That component receives its visual parts by reference, so they are made
 * before it or within its initializer. Text fields and dropdowns stand in the same well, while
 * toggles and sliders share one knob. Toggles, dropdowns and option rows get their click sound
 * here, through Clicks. The class itself keeps no state.
 */
namespace Velk.Content.Widgets;

/// <summary>The controls with which the player sets a value.</summary>
public static class Inputs
{
    private const float DefaultWidth = 240f;
    private const float KnobSize = 22f;
    private const float TextInset = 14f;
    private const float StickKnobShare = 0.42f;
    private const float OptionPictureSize = 24f;

    extension(SceneObject parent)
    {
        /// <summary>A line of a form, with its name on the left. Add the control to it.</summary>
        public SceneObject AddFormRow(string name)
        {
            // The name grows to take the free width, which pushes a control added afterwards to
            // the right end.
            var row = parent.AddRow($"{name} row", 2 * Theme.Gap).Tall(Theme.ControlHeight);
            row.AddText(name).Growing();
            return row;
        }

        public Toggle AddToggle(string name, bool isOn = false)
        {
            var track = parent.AddUi(name).Sized(56f, 30f);
            track.Add(new Image { Color = Theme.Control, CornerRadius = Theme.Round });
            // A knob of 22 in a track 30 high leaves 4 above and below, the same as this inset
            // from the side.
            var off = track.AddKnob(Theme.Muted).Inside(Anchor.Left, 4f);
            // Fills the track and is added after the other knob, so it lies over it. Its own knob
            // is its child, so showing or hiding this one object carries both the colour and the
            // right-hand knob.
            var on = track.AddShape("On", Theme.Good.WithAlpha(0.85f), Theme.Round).Filling().SceneObject;
            on.AddKnob(Color.White).Inside(Anchor.Right, 4f);
            var toggle = track.Add(new Toggle { OnMark = on, OffMark = off.SceneObject, IsOn = isOn });
            toggle.Clicked.Clicks();
            return toggle;
        }

        public Slider AddSlider(string name, float min = 0f, float max = 1f, float value = 0f)
        {
            var area = parent.AddUi(name).Tall(4 * Theme.Gap).AtLeast(DefaultWidth).Fitted();
            area.Add(new Image { Color = Color.Clear });
            var track = area.AddShape("Track", Theme.Control, Theme.Round).Filling(12f);
            // Bar and knob are children of the track, so they are placed against its inset length
            // and not against the whole area.
            var bar = track.SceneObject.AddShape("Bar", Theme.Action, Theme.Round).Filling();
            var knob = track.SceneObject.AddKnob(Color.White);
            // The assignment below sets Min and Max before Value, so the value arrives with its
            // range in place.
            var slider = area.Add(new Slider { Track = track.Ui, Bar = bar.Ui, Handle = knob.Ui, Face = track });
            (slider.Min, slider.Max, slider.Value) = (min, max, value);
            return slider;
        }

        public TextField AddField(string name, string placeholder = "", int maxLength = 0)
        {
            var well = parent.AddWell(name);
            // Only a border round a clear shape, hidden until the field, which gets it as
            // FocusMark, shows it.
            var focusRing = well.AddShape("Focus", Color.Clear).Filling().Hidden();
            (focusRing.BorderWidth, focusRing.BorderColor) = (2f, Theme.Action);
            var window = well.AddUi("Window").Filling(Edges.Symmetric(TextInset, 0f));
            // The negative inset widens the clip by 2 beyond the window, so that what stands at
            // the very edge of the text, such as the caret, is not cut off.
            window.Add(new UiClip { Inset = -2f });
            var label = window.AddUi("Text").Filling().Add(new Label { FontSize = Theme.TextSize, Color = Theme.Text });
            // Selection and caret are children of the label and so move along with it, while the
            // placeholder is its sibling in the clipped window.
            return well.Add(new TextField
            {
                Label = label,
                Placeholder = window.AddText(placeholder).Colored(Theme.Muted).Filling().Named("Placeholder"),
                Selection = label.SceneObject.AddShape("Selection", Theme.Action.WithAlpha(0.35f), 0f).Ui,
                Caret = label.SceneObject.AddShape("Caret", Theme.Action, 0f).Ui,
                FocusMark = focusRing.SceneObject,
                MaxLength = maxLength,
            });
        }

        public Dropdown AddDropdown(string name, params string[] options)
        {
            var well = parent.AddWell(name);
            // The arrow takes 20 plus its inset of 12 on the right, so 40 keeps the caption 8
            // clear of it.
            var caption = well.AddText("").Filling(new Edges(Left: TextInset, Right: 40f));
            well.AddIcon(Icon.Down, 20f, Theme.Muted).Inside(Anchor.Right, 12f);
            var dropdown = well.Add(new Dropdown { Caption = caption, List = well.AddOptionList(), Options = [.. options] });
            dropdown.Clicked.Clicks();
            return dropdown;
        }

        /// <summary>An on-screen stick: a well whose knob follows the pointer. A stick of one axis sits in a slot.</summary>
        public Joystick AddStick(string name, float size = 160f, JoystickAxes axes = JoystickAxes.Both)
        {
            // At the default size of 160 the knob is 67.2 across. The slot adds one Theme.Gap on
            // each side of it, and replaces the size only across a single axis: the width of a
            // vertical stick, the height of a horizontal one.
            var knobSize = size * StickKnobShare;
            var slot = knobSize + 2 * Theme.Gap;
            var well = parent.AddShape(name, Theme.Glass, Theme.Round).Sized(
                axes == JoystickAxes.Vertical ? slot : size, axes == JoystickAxes.Horizontal ? slot : size);
            (well.BorderWidth, well.BorderColor, well.BlocksPointer) = (2f, Theme.Control, true);
            var knob = well.SceneObject.AddShape("Knob", Theme.Text, Theme.Round).Sized(knobSize);
            knob.Shadow = new Shadow(Color.Black.WithAlpha(0.3f), new Vector2(0f, -2f), 8f);
            return well.SceneObject.Add(new Joystick { Knob = knob.Ui, Axes = axes });
        }

        private Image AddKnob(Color color)
        {
            var knob = parent.AddShape("Knob", color, Theme.Round).Sized(KnobSize);
            knob.Shadow = new Shadow(Color.Black.WithAlpha(0.3f), new Vector2(0f, -1f), 4f);
            return knob;
        }

        // The frame of text fields and dropdowns: fixed in height, and no narrower than
        // DefaultWidth.
        private SceneObject AddWell(string name)
        {
            var well = parent.AddUi(name).Tall(Theme.ControlHeight).AtLeast(DefaultWidth).Fitted();
            var floor = well.Add(new Image { Color = Theme.Ground, CornerRadius = Theme.Radius });
            (floor.BorderWidth, floor.BorderColor) = (1.5f, Theme.Control);
            return well;
        }

        // Builds the hidden card that a dropdown gets as its List, with a single option row in it.
        // The row's parts are a picture, hidden at first, a text and a tick.
        private SceneObject AddOptionList()
        {
            var list = parent.AddCard("Options").Tall(272f).Hidden();
            list.Require<Image>().Shadow = Theme.Lift;
            var options = list.AddScrollList("List", spacing: 0f).Filling(4f);
            var row = options.Content.SceneObject.AddUi("Option").Tall(5 * Theme.Gap);
            row.Add(new Image { Color = Color.Clear, CornerRadius = Theme.Radius - 3f });
            // The tick takes 18 plus its inset of 12, so 36 on the right leaves 6 between it and
            // the text.
            var line = row.AddRow("Line", Theme.Gap).Filling(new Edges(Left: 10f, Right: 36f));
            line.AddPicture("Picture", null).Sized(OptionPictureSize).Hidden();
            line.AddText("").Growing();
            var tick = row.AddIcon(Icon.Check, 18f, Theme.Action).Inside(Anchor.Right, 12f);
            // Only an OnMark is given, so the tick is the row's one sign of being chosen.
            row.Add(new Toggle { OnMark = tick.SceneObject }).Clicked.Clicks();
            return list;
        }
    }
}
