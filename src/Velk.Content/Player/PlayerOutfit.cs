using Customization;
using MultiplierSystem;
using Velk.Content.Characters;

namespace Velk.Content.Player;

/// <summary>The equipped items on the player's character. Its owner works the look out once, and the copies are told.</summary>
internal static class PlayerOutfit
{
    public static Outfit AddTo(PlayerParts player)
    {
        var outfit = new Outfit(player.Root, player.Figure, player.Arms);
        var look = SyncManager.SyncGroup.Of("Look", outfit.Generator, Dress, static (g, text) => g.GenerateFromString(text));
        player.Root.Add<SyncManager>().data.groups.Add(look);
        return outfit;
    }

    private static string Dress(SelectedItemsController generator)
    {
        generator.Filter!.belongedSections = [Sides.Played];
        return generator.Generate();
    }
}
