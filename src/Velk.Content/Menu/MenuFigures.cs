using Customization;
using Velk.Content.Characters;

namespace Velk.Content.Menu;

/// <summary>The player's two characters in their equipped gear: the chosen team's on the podium, the other's behind it.</summary>
internal sealed class MenuFigures : Component
{
    private const string TeamPreference = "SelectedTeam";
    private const int ZombieTeam = 0;
    private const int SwatTeam = 1;

    public required SceneObject podium;
    public required SceneObject sideline;

    public void Show()
    {
        var isZombie = Preferences.GetInt(TeamPreference, SwatTeam) <= ZombieTeam;
        Stand(podium, isZombie ? ZombieTeam : SwatTeam);
        Stand(sideline, isZombie ? SwatTeam : ZombieTeam);
    }

    private static void Stand(SceneObject place, int team)
    {
        foreach (var shown in place.Children)
            shown.Destroy();
        if (PlainId(CustomizationMain.GetSelectedSkin(team)) is not { } skin)
            return;

        var figure = new Figure(skin);
        if (!figure.IsZombie)
            Arm(figure);
        place.AddChild(figure.Root);
    }

    private static void Arm(Figure trooper)
    {
        if (Equipped("rifle") is { } rifle)
            trooper.Holding(rifle);
        if (Equipped("armor") is { } armor)
            trooper.Armor.AddChild(Items.ItemModels.Build(armor));
        if (Equipped("gloves") is not { } gloves)
            return;

        foreach (var hand in trooper.Hands)
            hand.Material = Items.ItemModels.MaterialOf(gloves);
    }

    private static string? Equipped(string kind) => PlainId(CustomizationMain.GetSelectedItems(kind).FirstOrDefault());

    private static string? PlainId(string? ownedId) => TotalItemsStorage.GetItem(ownedId)?.id;
}
