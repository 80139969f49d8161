/*
 * Lays out one sample of the widgets on a canvas, in three columns under a header with currency
 * chips. Build makes the frame and the columns, AddSection makes each column's panel, and
 * AddButtons, AddForm and AddLists fill one panel apiece. The values are fixed samples, and only
 * the POP-UP button is wired to a handler here, which raises a message through MessageManager.
 */
using UI.Messages;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Content.Showcase;

/// <summary>Every widget of the kit on one screen, for judging the look.</summary>
internal sealed class WidgetsScene() : SceneBuilder("Widgets")
{
    protected override void Build(Scene scene)
    {
        // The scene gets its own message canvas, since ShowPopUp goes through MessageManager
        // rather than through this screen.
        MessageCanvas.AddTo(scene);
        var screen = ScreenFrame.AddTo(scene.AddCanvas("Canvas"), "WIDGETS");
        screen.Header.AddCurrencyChip("Coins", Icon.Coin, "12 480");
        screen.Header.AddCurrencyChip("Gems", Icon.Gem, "75");
        screen.Header.AddCurrencyChip("Energy", Icon.Energy, "8/10");

        var columns = screen.Body.AsRow(2 * Theme.Gap).Stretching();
        AddButtons(AddSection(columns, "BUTTONS"));
        AddForm(AddSection(columns, "CONTROLS"));
        AddLists(AddSection(columns, "LISTS"));
    }

    /// <summary>
    /// Returns the panel itself, already set as a column, so widgets added to it stack below the
    /// heading in the order of the calls.
    /// </summary>
    private static SceneObject AddSection(SceneObject columns, string heading)
    {
        var section = columns.AddPanel(heading).Growing().AsColumn(12f, Anchor.Top, Theme.Margin);
        section.AddHeading(heading);
        return section;
    }

    private static void AddButtons(SceneObject section)
    {
        section.AddButton("PLAY", ButtonKind.Main, Icon.Play, height: 72f);
        var kinds = section.AddGrid("Kinds", 140f, Theme.ControlHeight, 12f);
        kinds.AddButton("CLAIM", ButtonKind.Good, Icon.Gift);
        kinds.AddButton("250", ButtonKind.Premium, Icon.Gem);
        kinds.AddButton("LEAVE", ButtonKind.Bad);
        kinds.AddButton("POP-UP").Clicked.Wire(ShowPopUp);
        kinds.AddButton("LATER", ButtonKind.Quiet);
        // Switched off to show the look of a button that can't be pressed.
        kinds.AddButton("LOCKED", icon: Icon.Lock).Interactable = false;
        var tile = section.AddTile("RACE", "First to the finish wins", Icon.Flag, Theme.Good);
        tile.SceneObject.AddBadge("NEW").Floating().At(Anchor.TopRight, 6f, 6f);
        section.AddSpacer();
        section.AddSpacer();
        var sticks = section.AddRow("Sticks", 4 * Theme.Gap, Anchor.Center);
        sticks.AddStick("Move", 104f);
        sticks.AddStick("Brake", 104f, JoystickAxes.Vertical);
        // The width is two cells plus the one gap between them, so the four small widgets wrap
        // into two rows of two. A change of cell size or gap must be made in the width too.
        var small = sticks.AddGrid("Small", Theme.ControlHeight, Theme.ControlHeight, Theme.Gap)
            .Wide(2 * Theme.ControlHeight + Theme.Gap);
        small.AddIconButton(Icon.Settings);
        small.AddIconButton(Icon.Chat);
        small.AddIconButton(Icon.Close, ButtonKind.Bad);
        small.AddSpinner();
        section.AddSpacer();
        var keys = section.AddRow("Keys", 2 * Theme.Gap);
        keys.AddKeyHint("Space", "Jump");
        keys.AddKeyHint("V", "View");
        keys.AddKeyHint("Esc", "Back");
    }

    private static void AddForm(SceneObject section)
    {
        section.AddFormRow("Shadows").AddToggle("Shadows", isOn: true);
        section.AddFormRow("Voice chat").AddToggle("Voice");
        section.AddFormRow("Music").AddSlider("Music", value: 0.6f);
        section.AddFormRow("Quality").AddDropdown("Quality", "Low", "Medium", "High");
        section.AddField("Name", "Your name", maxLength: 40);
        section.AddDivider();
        // Tries the font and the markup: a colour tag, Cyrillic letters, and a struck-out 120,
        // made by putting the combining stroke U+0336 after each digit.
        section.AddParagraph("Jump to <color=green>build speed</color>. Прыгай дальше! Now 90, was 1\u03362\u03360\u0336.");
        section.AddCaption("Rank 4: 640 of 1000");
        // Matches the caption above: 640 of 1000 is 0.64.
        section.AddProgressBar("Experience", fill: 0.64f);
        section.AddHeading("00:42.17", Theme.TitleSize).Outlined().Centered();
    }

    private static void AddLists(SceneObject section)
    {
        var tabs = section.AddTabs();
        var icons = section.AddScrollGrid("Icons", 52f, 52f).Growing();
        // Walks the enum, so a new icon shows up here without a change to this method.
        foreach (var icon in Enum.GetValues<Icon>())
            icons.Content.SceneObject.AddCard(icon.ToString()).AsButton().SceneObject.AddIcon(icon, 30f);

        // Left without entries on purpose of the EMPTY tab, which shows the list's text for having
        // none.
        var friends = section.AddScrollList("Friends", "Nobody is here yet").Growing();
        // Both lists are built before the tabs, because each tab is given the finished object that
        // it shows.
        tabs.AddTab("ICONS", icons.SceneObject).Growing();
        tabs.AddTab("EMPTY", friends.SceneObject).Growing();
    }

    private static void ShowPopUp()
    {
        // Both buttons close the pop-up. The first keeps the default colours and the second sets
        // its own, so the two styles can be compared.
        List<MessageButton> buttons =
        [
            new() { name = "CLOSE", isCloseButton = true },
            new() { name = "RETRY", isCloseButton = true, color = Theme.Action, textColor = Theme.Ground },
        ];
        MessageManager.GenerateMessage("Connection error", "The server did not answer", buttons, () =>
            { }, 0f, MessageManager.ErrorPopUp, null);
    }
}
