using Customization;

namespace Velk.Content.Menu;

/// <summary>The player's two characters in their equipped gear: the chosen team's on the podium, the other's behind it.</summary>
internal sealed class MenuFigures : Component
{
    public required SelectedItemsController podium;
    public required SelectedItemsController sideline;

    public void Show()
    {
        Dress(podium, Sides.Chosen);
        Dress(sideline, Sides.Opposite(Sides.Chosen));
    }

    private static void Dress(SelectedItemsController character, string side)
    {
        character.Filter!.belongedSections = [side];
        character.GenerateSimple();
    }
}
