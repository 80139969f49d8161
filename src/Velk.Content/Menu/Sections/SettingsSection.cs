/*
 * Builds the settings screen as two columns of cards and ties every control to a stored setting by
 * its key. A SettingUIBlock on each row stands between the two: the control's change goes to
 * UpdateSetting, and the block's draw event carries the stored value back to the control. The name
 * and the country do not use such blocks; they go through the social API and the culture manager,
 * with the same split between changing and drawing.
 */
using CommonClasses.Culture;
using CustomSettings;
using CustomSettings.Adapters;
using SocialSystem;
using Velk.Content.Player;
using Velk.Content.Widgets;
using Velk.Platform;

namespace Velk.Content.Menu;

/// <summary>
/// The settings screen, behind the gear. Each control sets its setting at once, and draws the stored value whenever the
/// screen comes into view, without setting it again.
/// </summary>
internal static class SettingsSection
{
    public const string Section = "Settings";

    private const float CardWidth = 520f;
    private const float SliderWidth = 200f;
    private const float ValueWidth = 56f;

    /// <summary>Sign-in is asked for as the game starts, so the switch acts at the next launch.</summary>
    private const string SignInNote = "Takes effect at the next start";

    /// <summary>
    /// The order is part of what is stored: AddChoice saves the position of an option, so moving or
    /// inserting a name would give choices already saved another meaning.
    /// </summary>
    private static readonly string[] ShadowLevels = ["Off", "Soft spots", "Sharp", "Sharpest"];

    public static void AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen(Section, "Settings");
        menu.Home.Settings.Opens(Section);

        var columns = screen.Body.AddRow("Columns", 2 * Theme.Margin, Anchor.Top).Inside(Anchor.Top, Theme.Gap);
        var left = columns.AddColumn("Left", 2 * Theme.Gap).Wide(CardWidth);
        var right = columns.AddColumn("Right", 2 * Theme.Gap).Wide(CardWidth);

        var sound = AddCard(left, "SOUND", Icon.Sound);
        AddSwitch(sound, "Music", "Music");
        AddShare(sound, "Music volume", "MusicVolume");
        AddSwitch(sound, "Sound effects", "Sounds");
        AddShare(sound, "Effects volume", "SoundsVolume");

        var play = AddCard(left, "CONTROLS AND GRAPHICS", Icon.Eye);
        AddShare(play, "Mouse sensitivity", GameCameras.SensitivitySetting);
        // The names are copied into an array as the menu is built, and the setting holds a
        // position in that list.
        AddChoice(play, "Quality", "QualitySettings", [.. Quality.LevelNames]);
        AddChoice(play, "Shadows", RenderShadow.SettingKey, ShadowLevels);

        var account = AddCard(right, "PLAYER", Icon.User);
        // The social component has to be on the canvas before this section is added, because the
        // name row wires itself to its events right here.
        AddName(account, menu.Canvas.Require<SocialApiMono>());
        AddCountry(account);
        AddSwitch(account, "Sign in at start", ServerModule.SignInSetting, SignInNote);
        AddSwitch(account, "Notifications", "PushNotifications");
    }

    private static SceneObject AddCard(SceneObject column, string title, Icon icon)
    {
        var card = column.AddPanel(title).AsColumn(Theme.Gap, Anchor.Top, Theme.Margin).Stretching();
        var heading = card.AddRow("Heading", Theme.Gap);
        heading.AddIcon(icon, Theme.IconSize, Theme.Action);
        heading.AddHeading(title, 22f);
        return card;
    }

    /// <summary>
    /// The key picks the setting, and the type of its value decides which draw event a caller
    /// listens to: onDrawB for switches, onDrawF for shares, onDrawInt32 for choices.
    /// </summary>
    private static SettingUIBlock AddBlock(SceneObject row, string key) => row.Add(new SettingUIBlock { key = key });

    private static void AddSwitch(SceneObject card, string name, string key, string? note = null)
    {
        var row = card.AddFormRow(name);
        if (note is not null)
            row.AddCaption(note);
        var toggle = row.AddToggle(key);
        var block = AddBlock(row, key);
        toggle.Changed.Wire(block, static (b, on) => b.UpdateSetting(on));
        // Set silently, because a draw that raised Changed would send the value just read straight
        // back to UpdateSetting.
        block.onDrawB.Wire(toggle, static (t, on) => t.SetSilently(on));
    }

    /// <summary>A value from 0 to 1, shown as a percentage.</summary>
    private static void AddShare(SceneObject card, string name, string key)
    {
        var row = card.AddFormRow(name);
        var slider = row.AddSlider(key).Wide(SliderWidth);
        var value = row.AddText("").Sized(ValueWidth, Theme.ControlHeight).Aligned(Anchor.Right).Named($"{key} value");
        var block = AddBlock(row, key);
        slider.Changed.Wire(block, static (b, share) => b.UpdateSetting(share));
        block.onDrawF.Wire(slider, static (s, share) => s.SetSilently(share));
        // The text follows the block's draw event and not the slider, so it shows the value the
        // block reports. A share of 0.254 becomes 25.4 and reads 25%.
        block.onDrawF.Wire(value, static (label, share) => label.Text = $"{Maths.RoundToInt(share * 100f)}%");
    }

    /// <summary>A setting whose value is the position of the chosen option.</summary>
    private static void AddChoice(SceneObject card, string name, string key, string[] options)
    {
        var row = card.AddFormRow(name);
        // As wide as a share row's slider and value together plus two gaps, so changing either
        // constant resizes the dropdowns and the name field too.
        var dropdown = row.AddDropdown(key, options).Wide(SliderWidth + ValueWidth + 2 * Theme.Gap);
        var block = AddBlock(row, key);
        dropdown.Changed.Wire(block, static (b, option) => b.UpdateSetting(option));
        block.onDrawInt32.Wire(dropdown, static (d, option) => d.SetSilently(option));
    }

    /// <summary>The name that others see. A blank one keeps the old name.</summary>
    private static void AddName(SceneObject card, SocialApiMono social)
    {
        var row = card.AddFormRow("Name");
        var field = row.AddField("Name", "Your name", Account.MaxNameLength).Wide(SliderWidth + ValueWidth + 2 * Theme.Gap);
        field.Label.Literal();
        social.onUserNameUpdate.action.Wire(field, static (f, name) => f.SetSilently(name));
        field.EditEnded.Wire(social, static (s, name) => Rename(s, name));
        // Wired beside EditEnded, so one edit may reach Rename twice; once the new name has been
        // taken, the second call finds it unchanged and skips the edit.
        field.Submitted.Wire(social, static (s, name) => Rename(s, name));
    }

    /// <summary>The player's flag and country, and the way to the picker.</summary>
    private static void AddCountry(SceneObject card)
    {
        var row = card.AddFormRow("Country");
        var flag = row.AddPicture("Country flag").Sized(36f, 24f);
        var name = row.AddText("").Named("Country name");
        var change = row.AddButton("CHANGE", ButtonKind.Plain, Icon.Globe);

        var shown = row.Add(new CultureSelectManager());
        // The flag is active only while a culture is selected, and its sprite arrives separately
        // through the load event below.
        shown.ifCultureSelected.WireActive(flag.SceneObject);
        shown.onSelectedCultureFlagLoad.Wire(flag, static (image, sprite) => image.Sprite = sprite);
        // The event's own value is ignored and the stored country is read instead; with none
        // stored the name becomes empty, so no earlier country stays on show.
        shown.ifCultureSelected.Wire(name, static (label, _) => label.Text = CultureInfoStorage.LocalUserCountryInfo?.name ?? "");
        change.Clicked.Wire(shown, static s => s.ShowPopUp());
    }

    /// <summary>
    /// Compares the trimmed text with the current name, so " Ann " typed over "Ann" counts as no
    /// change, and text of spaces alone is dropped as blank.
    /// </summary>
    private static void Rename(SocialApiMono social, string name)
    {
        var trimmed = name.Trim();
        if (trimmed.Length > 0 && trimmed != SocialApiMain.GetLocalUserName())
            SocialApiMain.EditLocalUserName(trimmed);
        // Stands outside the condition so that it also runs when the edit was refused: the field
        // still holds the typed text then, and the stored name returns to it through
        // onUserNameUpdate.
        social.Generate();
    }
}
