/*
 * Each button or slider handler writes a preference or quality value through a property and then
 * redraws what depends on it. A quality choice takes a detour: GrafikAyarla only notes the name,
 * and grafikAyarlariniUygula applies it after a short delay. Shadows depend on the quality level,
 * so both that step and the shadow button check ShadowsAllowed. The panel publishes itself in
 * GameState.Options on creation, and on start it restores anti-aliasing before it hides itself.
 */
using CommonClasses.Events;

namespace Velk.Game;

/// <summary>A small options panel that keeps its own three preferences, apart from the player's settings.</summary>
public sealed class OptionsManager : Component
{
    private const string AntiAliasingKey = "opt_aa";
    private const string ShadowsOffKey = "opt_golge";
    private const string SensitivityKey = "opt_sens";
    private const float ApplyDelaySeconds = 0.1f;
    private const int BestLevelWithoutShadows = 1;

    public SceneObject? PanelOptions;

    /// <summary>Its children are named "Button" and a quality level.</summary>
    public required SceneObject PanelGraphcsButtons;

    /// <summary>Its children are named for their sample counts.</summary>
    public required SceneObject PanelAAButtons;

    public required Graphic imgBtnShadow;
    public required Label txtBtnShadow;
    public required Label txtSensivity;
    public required Slider sldSensivitySlider;

    /// <summary>The colour of a chosen button.</summary>
    public Color renkAktif;

    /// <summary>The colour of any other.</summary>
    public Color renkPasif;

    private string hedefgrafik = "";

    public int AntiAliasing
    {
        get => Quality.AntiAliasing;
        set => Preferences.SetInt(AntiAliasingKey, Quality.AntiAliasing = value);
    }

    /// <summary>Whether shadows are on.</summary>
    public bool Golge
    {
        // The key holds an "off" flag, so 0 reads as on and any other number as off.
        get => Preferences.GetInt(ShadowsOffKey) == 0;
        set => Preferences.SetInt(ShadowsOffKey, value ? 0 : 1);
    }

    /// <summary>It is stored, but always reads 1.</summary>
    public float Sensivity
    {
        get => 1f;
        set => Preferences.SetFloat(SensitivityKey, value);
    }

    private static bool ShadowsAllowed => Quality.Level > BestLevelWithoutShadows;

    /// <summary>Chooses the quality level of that name, a moment later.</summary>
    public void GrafikAyarla(string grafik)
    {
        // The name is kept in a field and read only when the delayed call runs, so of two quick
        // choices the later one is applied.
        hedefgrafik = grafik;
        UpgradedEventsSingltone.CallDelayedAction(ApplyDelaySeconds, grafikAyarlariniUygula);
    }

    public void grafikAyarlariniUygula()
    {
        // An unknown name gives -1 and leaves the level as it is; if a name occurs twice, the last
        // one counts.
        if (Quality.LevelNames.ToList().LastIndexOf(hedefgrafik) is >= 0 and var level)
            Quality.Level = level;

        // This must follow the level change, because ShadowsAllowed reads the new level. Levels 0
        // and 1 store shadows as off; a higher level keeps the stored choice and does not turn
        // them back on.
        Golge &= ShadowsAllowed;
        UIGuncelle();
    }

    public void On_GolgeClicked()
    {
        // Turning shadows off works at every level, turning them on only above level 1; below that
        // the click leaves them off.
        Golge = !Golge && ShadowsAllowed;
        UIGuncelle();
    }

    public void On_OptionsAADegistir(string aa)
    {
        // The text has to be a whole number, since int.Parse throws on anything else.
        AntiAliasing = int.Parse(aa);
        UIGuncelle();
    }

    public void On_OptionsPanelKapat() => PanelOptions?.Active = false;

    public void On_SensivityResetClicked()
    {
        Sensivity = 1f;
        UIGuncelle();
    }

    public void On_SensivitySlider()
    {
        Sensivity = sldSensivitySlider.Value;
        txtSensivity.Text = Sensivity.ToString("F2");
    }

    /// <summary>Draws the current choices.</summary>
    public void UIGuncelle()
    {
        Highlight(PanelGraphcsButtons, "Button" + Quality.LevelName);
        // The names must match exactly: at 4 samples only a child named "4" gets the active
        // colour.
        Highlight(PanelAAButtons, AntiAliasing.ToString());
        imgBtnShadow.Color = Golge ? renkAktif : renkPasif;
        txtBtnShadow.Text = Golge ? "Shadows On" : "Shadows Off";
        txtSensivity.Text = Sensivity.ToString("F2");
        sldSensivitySlider.Value = Sensivity;
    }

    protected override void OnCreated() => GameState.Options = this;

    protected override void OnStarted()
    {
        // Comes before the panel check, so the stored anti-aliasing is applied even where no panel
        // is set.
        AntiAliasing = Preferences.GetInt(AntiAliasingKey);
        if (PanelOptions is null)
            return;

        PanelOptions.Active = false;
        PanelOptions.Transform.LocalPosition = Vector3.Zero;
        UIGuncelle();
    }

    private void Highlight(SceneObject buttons, string chosenName)
    {
        foreach (var button in buttons.Children)
            button.Get<Graphic>()?.Color = button.Name == chosenName ? renkAktif : renkPasif;
    }
}
