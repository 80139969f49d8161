/*
 * Shows live data of one picked bot. Each update first handles a new touch, whose ray may change
 * curTarget, then drops a target that is gone, and finally redraws the panel from the one that
 * remains. ShowInfo is the static way in for other code: it finds the panel through Instance and
 * appends text only while that panel is shown and its target is the source of the action.
 */
using System.Globalization;

namespace ZidEzuVa.UI;

/// <summary>A debug panel: tap a bot to see its name, its flags and every value of its characteristics.</summary>
public sealed class MainInfoShower : Component
{
    /// <summary>Lines of actions shown before the list starts again.</summary>
    private const int MaxActions = 3;

    public SceneObject? mainpael;
    public Label? characterNameField;
    public Label? actionsListField;
    public Toggle? aliveToggle;
    public Toggle? stunedToggle;
    public SceneObject? characteristicBlockTemplate;
    public SceneObject? characteristicsParent;

    private static MainInfoShower? instance;
    private static int actionsAmmount;

    public LinksController? curTarget { get; private set; }

    /// <summary>
    /// Reuses the cached panel while it exists; once it is gone, OrNull gives null and the scene is
    /// searched again.
    /// </summary>
    public static MainInfoShower? Instance => instance = instance.OrNull() ?? Scenes.Find<MainInfoShower>();

    private bool IsShown => mainpael is { Active: true };

    /// <summary>Adds a line for an action of the bot on show; nothing in the game reports any yet.</summary>
    public static void ShowInfo(ZARInfo info)
    {
        if (Instance is not { IsShown: true } panel || panel.curTarget is not { } shown || info.source?.Get<LinksController>() is null
            || info.source != shown.SceneObject || panel.actionsListField.IsGone())
        {
            return;
        }

        if (++actionsAmmount > MaxActions)
            (panel.actionsListField.Text, actionsAmmount) = ("", 0);
        panel.actionsListField.Text += string.Create(
            CultureInfo.InvariantCulture, $"{info.type}:{info.target?.SceneObject.Name}:{info.value}\n");
    }

    protected override void OnUpdate()
    {
        // Only the first frame of a touch picks, so holding or dragging a finger does not change
        // the target.
        if (Input.Touch is { Phase: TouchPhase.Began } touch && Camera.Main is { } camera)
            Pick(camera.ScreenRay(touch.Position));

        if (curTarget.IsGone())
            curTarget = null;
        if (curTarget is not null)
            Show(curTarget);
    }

    private void Pick(Ray ray)
    {
        // A ray that hits nothing keeps the current bot, while hitting an object whose root has no
        // LinksController clears the target and hides the panel.
        if (!Physics.Raycast(ray, out var hit))
            return;

        curTarget = hit.Collider.SceneObject.Root.Get<LinksController>();
        if (curTarget is null)
            mainpael?.Active = false;
    }

    private void Show(LinksController bot)
    {
        mainpael?.Active = true;
        characterNameField?.Text = bot.SceneObject.Name;
        aliveToggle?.SetSilently(bot.IsAlive);
        stunedToggle?.SetSilently(bot.IsStuned);
        // Name and flags are already filled in by now, so a bot without characteristic data still
        // shows those.
        if (bot.CharacteristicManager?.Info is not { } info || characteristicsParent is null)
            return;

        for (var i = 0; i < info.characteristics.Count; i++)
        {
            // Rows are reused by position and made only when short: with 2 children and 5
            // characteristics, rows 0 and 1 are refilled and 2 to 4 come from the template.
            var child = i < characteristicsParent.Children.Count
                ? characteristicsParent.Children[i]
                : characteristicBlockTemplate?.Instantiate(characteristicsParent);
            if (child?.Get<UICharacteritsticBlock>() is not { } block)
                continue;

            child.Active = true;
            Fill(block, info.characteristics[i]);
        }
    }

    private static void Fill(UICharacteritsticBlock block, Characteristic characteristic)
    {
        block.NameField?.Text = characteristic.name;
        // Values and fields pair up by index, and values beyond the block's fields are left out:
        // with 5 values and 3 fields, the first 3 appear.
        for (var j = 0; j < characteristic.Variables.Count; j++)
        {
            var value = characteristic.Variables[j];
            if (j < block.ValuesNamesFields.Length)
                block.ValuesNamesFields[j].Text = value.name;
            if (j < block.ValuesFields.Length)
                block.ValuesFields[j].Text = value.value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
