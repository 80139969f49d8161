/*
 * Generates the equipped look at start only when refreshOnStart is set; Instance keeps the found
 * controller and searches the scenes again once OrNull yields null.
 */
namespace Customization;

/// <summary>The player's own look, as equipped.</summary>
public sealed class CustomizationEquipedInspector : SelectedItemsController
{
    private static CustomizationEquipedInspector? _instance;

    public bool refreshOnStart;

    public static CustomizationEquipedInspector? Instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<CustomizationEquipedInspector>();

    protected override void OnStarted()
    {
        if (refreshOnStart)
            Generate();
    }
}
