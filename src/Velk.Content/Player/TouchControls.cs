using CharacterModule;
using Velk.Content.Play.Hud;
using Velk.Content.Widgets;

namespace Velk.Content.Player;

/// <summary>The on-screen stick, buttons and swipe zone, as a draft. They lie under the HUD, unseen until touched.</summary>
internal sealed class TouchControls
{
    private const int UnderTheHud = -1;
    private const float DragPixels = 4f;

    private readonly CameraSwipeController swipes = new()
    {
        variableType = VariableType.Shoot,
        dragMagnitude = new Vector2(DragPixels),
    };

    public TouchControls()
    {
        Root.Add(new Canvas { Order = UnderTheHud });
        Root.Add(new TouchReveal { group = Root.Add(new UiGroup { Alpha = 0f }) });
        Root.Add(swipes);

        var everywhere = Root.AddUi("LookZone").Filling();
        everywhere.Add(new Image { Color = Color.Clear });
        LookZone = new() { id = "Look", zone = everywhere.Ui };
        swipes.inputZones.Add(LookZone);

        Stick = AddStick();
        Jump = AddButton("JUMP", new Vector2(-136f, 216f), 128f);
        Brake = AddButton("BRAKE", new Vector2(-272f, 168f), 96f);
        View = AddButton("VIEW", new Vector2(-104f, 352f), 80f);
    }

    public SceneObject Root { get; } = UiObjects.New("TouchControls");

    public CameraSwipeController.InputZone LookZone { get; }

    public Joystick Stick { get; }

    public Button Jump { get; }

    public Button Brake { get; }

    public Button View { get; }

    /// <summary>
    /// Right of the chat, over the lower edge's row of plates and under the death panel, so that it covers neither even on
    /// the narrowest canvas.
    /// </summary>
    private Joystick AddStick()
    {
        const float size = 128f;
        const float knobSize = 52f;
        var left = 2 * Theme.Gap + ChatPanel.Width + 2 * Theme.Gap;
        var disc = AddDisc("Stick", Anchor.BottomLeft, new Vector2(left + size / 2f, 11 * Theme.Gap + size / 2f), size);
        var knob = disc.AddUi("Knob");
        knob.Ui.Size = new Vector2(knobSize);
        knob.Add(new Image { Color = Theme.Text, CornerRadius = knobSize / 2f, BlocksPointer = false });
        return disc.Add(new Joystick { Knob = knob.Ui });
    }

    private Button AddButton(string caption, Vector2 offset, float size)
    {
        var disc = AddDisc(caption, Anchor.BottomRight, offset, size);
        disc.AddUi("Caption").Filling().Add(new Label { Text = caption, Color = Theme.Text, Alignment = Anchor.Center });
        return disc.Add<Button>();
    }

    /// <summary>A touch that begins on it does not turn the view.</summary>
    private SceneObject AddDisc(string name, Anchor corner, Vector2 offset, float size)
    {
        var disc = Root.AddUi(name);
        disc.Ui.AnchorMin = disc.Ui.AnchorMax = corner.ToPoint();
        (disc.Ui.Size, disc.Ui.Offset) = (new Vector2(size), offset);
        disc.Add(new Image { Color = Theme.Glass, CornerRadius = size / 2f, BorderWidth = 2f, BorderColor = Theme.Text });
        swipes.inputZones.Add(new() { id = name, zone = disc.Ui, blockingZones = [LookZone.zone] });
        return disc;
    }
}
