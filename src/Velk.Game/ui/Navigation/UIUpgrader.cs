namespace Velk.Game;

/// <summary>Helpers of a canvas: matching font sizes, the back key, screen swipes, toggle graphics and a slide.</summary>
public sealed partial class UIUpgrader : Component
{
    public FontsFromTarg[] FontsFromTargets = [];
    public ToggleGroupConatiner[] TogGroups = [];

    /// <summary>The buttons that the back key clicks, in order of precedence.</summary>
    public EscapeEventConatiner[] EscapeEvents = [];

    /// <summary>While any of these is active, the back key does nothing here.</summary>
    public SceneObject[] BlockEscapeOBjects = [];

    /// <summary>The main controller lets all others answer the back key before itself.</summary>
    public bool maincontroller;
    public UiTransform? targslide;

    /// <summary>Canvas units in each frame.</summary>
    public int sliderdir;

    private Canvas? canvas;
    private long answeredFrame = -1;

    /// <summary>Clicks the first active button, and goes on past those that are <c>nobrakable</c>.</summary>
    public void EscapeCheck()
    {
        if (IsSwiping || BlockEscapeOBjects.Any(blocker => blocker.ActiveInScene))
            return;

        foreach (var entry in EscapeEvents.Where(entry => entry.target_button.SceneObject.ActiveInScene))
        {
            entry.target_button.Clicked.Invoke();
            if (!entry.nobrakable)
                return;
        }
    }

    /// <summary>Clicks every button, active or not.</summary>
    public void EscapeAuto()
    {
        foreach (var other in Subordinates())
            other.EscapeAuto();
        foreach (var entry in EscapeEvents)
            entry.target_button.Clicked.Invoke();
    }

    /// <summary>Hides the graphic of each toggle of a group that is on, and shows the rest.</summary>
    public void ToggleGroupUpdate(int j)
    {
        foreach (var (toggle, graphic) in TogGroups[j].toggles.Zip(TogGroups[j].graffics))
            graphic.Color = graphic.Color.WithAlpha(toggle.IsOn ? 0f : 1f);
    }

    public void SetSliderDir(int dir) => sliderdir = dir;

    public void SliderUp(UiTransform targ) => targslide = targ;

    public void SliderReset() => targslide = null;

    protected override void OnUpdate()
    {
        if (canvas is null)
        {
            canvas = SceneObject.GetAbove<Canvas>();
            return;
        }

        foreach (var fonts in FontsFromTargets)
            fonts.Copy();
        if (Input.WasPressed(Key.Escape))
            AnswerBackKey();
        if (IsSwiping)
            MoveScreens();
        targslide?.Offset += new Vector2(sliderdir, 0f);
    }

    private void AnswerBackKey()
    {
        if (answeredFrame == GameTime.Frame)
            return;

        answeredFrame = GameTime.Frame;
        foreach (var other in Subordinates())
            other.AnswerBackKey();
        EscapeCheck();
    }

    private List<UIUpgrader> Subordinates() =>
        maincontroller ? Scenes.FindAll<UIUpgrader>().FindAll(other => !other.maincontroller) : [];

    /// <summary>Texts whose size follows the size that another shrank to.</summary>
    public sealed class FontsFromTarg
    {
        public string name = "";
        public required Label mainTarget;
        public Label[] targets = [];
        public float[] scaling = [];

        internal void Copy()
        {
            var size = (int)mainTarget.FittedFontSize;
            for (var i = 0; i < targets.Length; i++)
                targets[i].FontSize = (int)(scaling[i] * size);
        }
    }

    /// <summary>Toggles, each with the graphic that shows while it is off.</summary>
    public sealed class ToggleGroupConatiner
    {
        public string name = "";
        public Toggle[] toggles = [];
        public Image[] graffics = [];
    }

    /// <summary>A button that the back key clicks.</summary>
    public sealed class EscapeEventConatiner
    {
        public string name = "";
        public required Button target_button;

        /// <summary>The key goes on to the next button too.</summary>
        public bool nobrakable;
    }
}
