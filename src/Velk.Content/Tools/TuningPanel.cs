/*
 * Builds the tuning window as a column docked at the right: a title, a scrolling list of parameter
 * controls and a row of buttons. AddTo makes one control of each kind and hands them to a
 * TestSettingEditor as templates, together with the parameters read from
 * data/TuningParameters.json. The helpers create the widgets, put a control component beside them
 * that holds references to them, and wire the widgets' events to that component. Acceleration
 * steps have an editor of their own, apart from the one that the COPY, LOAD and SAVE buttons call.
 */
using TestingSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Tools;

/// <summary>The tuning panel's window. F2 puts it away, to play, and brings it back.</summary>
internal static class TuningPanel
{
    private const float NumberWidth = 88f;
    /// <summary>
    /// Shared by switch rows, number fields and the delete button, so that they stay equally high.
    /// </summary>
    private const float RowHeight = 40f;

    /// <summary>Answers the panel, which is hidden at first.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Tuning", CanvasOrder.Overlay);
        var panel = canvas.AddPanel("Tuning panel").Docked(Anchor.Right, 456f, 2 * Theme.Gap).Hidden();
        panel.AsColumn(padding: 2 * Theme.Gap).Stretching().Add<CursorRelease>();
        // The hot key sits on the canvas and not on the panel that it switches, so that hiding the
        // panel doesn't switch off the key that brings it back.
        canvas.Add(new HotKey { Key = Key.F2 }).Pressed.Wire(panel, static p => p.Active = !p.Active);

        var title = panel.AddRow("Title");
        title.AddHeading("TUNING").Growing();
        title.AddKeyHint("F2", "Hide");

        var list = panel.AddScrollList("Parameters").Growing().Content.SceneObject;
        // Initialisers run in written order and each adds its group to the list as it runs, so
        // this order is also the order on screen: numbers, switches, vectors of 3, vectors of 2,
        // and then the steps added below.
        var editor = panel.Add(new TestSettingEditor
        {
            parameters = ContentFiles.ReadJson<List<TestSettingEditor.EditingParameter>>("data/TuningParameters.json"),
            sliderTemplate = AddSlider(AddGroup(list, "Numbers")),
            toggleTemplate = AddToggle(AddGroup(list, "Switches")),
            vector3Template = AddVector<TestingVector3, Vector3>(list, 3, (header, axes) => new() { header = header, axes = axes }),
            vector2Template = AddVector<TestingVector2, Vector2>(list, 2, (header, axes) => new() { header = header, axes = axes }),
        });
        // Wired here and not in AddSlider, because AddSlider also makes the axes of vectors, whose
        // changes must go to the vector instead.
        editor.sliderTemplate.slider.Changed.Wire(editor.sliderTemplate, static s => s.UpdateValue());
        AddSteps(list);

        var buttons = panel.AddRow("Buttons");
        buttons.AddButton("COPY").Growing().Clicked.Wire(editor, static e => e.CopyToClipboard());
        buttons.AddButton("LOAD").Growing().Clicked.Wire(editor, static e => e.LoadSavedData());
        buttons.AddButton("SAVE", ButtonKind.Main).Growing().Clicked.Wire(editor, static e => e.Save());
        return panel;
    }

    private static SceneObject AddGroup(SceneObject parent, string name) => parent.AddColumn(name).Stretching();

    /// <summary>
    /// Serves both as the number template and as one axis of a vector. It wires only the typed
    /// value; the caller has to wire the slider's Changed event.
    /// </summary>
    private static TestingSlider AddSlider(SceneObject group)
    {
        var row = group.AddRow("Number");
        var left = row.AddColumn("Range", spacing: 0f).Stretching().Growing();
        var texts = left.AddRow("Texts");
        var control = row.Add(new TestingSlider
        {
            header = texts.AddText("").Growing(),
            minText = texts.AddCaption(""),
            maxText = texts.AddCaption(""),
            slider = left.AddSlider("Slider"),
            valueField = AddNumberField(row, "Value"),
        });
        control.valueField.EditEnded.Wire(control, static (c, text) => c.EnterValue(text));
        return control;
    }

    private static TestingToggle AddToggle(SceneObject group)
    {
        var row = group.AddRow("Switch").Tall(RowHeight);
        var control = row.Add(new TestingToggle { header = row.AddText("").Growing(), toggle = row.AddToggle("Toggle") });
        control.toggle.Changed.Wire(control, static c => c.UpdateValue());
        return control;
    }

    private static TControl AddVector<TControl, TVector>(SceneObject list, int axes, Func<Label, List<TestingSlider>, TControl> make)
        where TControl : TestingVector<TVector>
        where TVector : struct
    {
        var card = AddGroup(list, $"Vectors of {axes}").AddCard("Vector").AsColumn(padding: Theme.Gap).Stretching().Hidden();
        // Arguments are evaluated from left to right, so the header is added to the card before
        // the axis sliders and stands above them.
        var control = card.Add(make(card.AddText(""), [.. Enumerable.Range(0, axes).Select(_ => AddSlider(card))]));
        // A change of any one axis updates the whole vector.
        control.axes.ForEach(axis => axis.slider.Changed.Wire(control, static c => c.UpdateValue()));
        return control;
    }

    private static void AddSteps(SceneObject list)
    {
        list.AddText("Acceleration: from speed, gain");
        var rows = AddGroup(list, "Steps");
        var row = rows.AddRow("Step").Hidden();
        var editor = rows.Add(new AclerationStepsEditor { rowTemplate = row, container = rows });
        // The field names come from the editor's own constants, so that both sides use the same
        // names.
        AddNumberField(row, AclerationStepsEditor.BorderField).Growing().EditEnded.Wire(editor, static e => e.UpdateValue());
        AddNumberField(row, AclerationStepsEditor.ValueField).Growing().EditEnded.Wire(editor, static e => e.UpdateValue());

        var delete = row.AddIconButton(Icon.Close, size: RowHeight).Named("Delete step");
        // A static lambda can't capture, so the editor and the row travel as a pair. The deletion
        // is wired ahead of the update; keep that order.
        delete.Clicked.Wire((editor, row), static both => both.editor.DeleteValue(both.row));
        delete.Clicked.Wire(editor, static e => e.UpdateValue());
        list.AddButton("ADD STEP").Clicked.Wire(editor, static e => e.NewValue());
    }

    private static TextField AddNumberField(SceneObject row, string name) => row.AddField(name).AtLeast(0f).Sized(NumberWidth, RowHeight);
}
