using MapsSystem;
using ShootingSystem;
using Velk.Content.Characters;
using UI.WorldSpace;
using Velk.Content.Items;
using Velk.Content.Match;
using Velk.Content.Play.World;
using ZidEzuVa;
using ZidEzuVa.UI;

namespace Velk.Content.Actors;

/// <summary>What a bot does as its kind arrives and as it comes back.</summary>
internal static class BotLife
{
    private const string BotPrefix = "[BOT] ";

    public static void MoveToTeamPoint(NavigationAgent agent)
    {
        var bot = agent.Get<LinksController>()!;
        var teams = CharactersStorage.Teams;
        if ((uint)bot.teamId >= (uint)teams.Count || SpawnPoint.GetAvailableSpawnPoint(teams[bot.teamId].name, local: false) is not { } point)
            return;

        // Enabled again, the agent snaps to the floor under its new place.
        agent.Enabled = false;
        point.Place(agent.Transform);
        agent.Enabled = true;
    }

    public static void Dress(Figure figure, ss_Controller weapon, string characterName)
    {
        var kind = BotKinds.Named(characterName);
        figure.Look.Wear(kind.Skin);
        foreach (var held in figure.Grip.Children.ToList())
            held.Destroy();

        if (!figure.IsZombie)
        {
            figure.Grip.AddChild(ItemModels.Build(kind.Item));
            figure.Look.Take(ItemModels.HoldOf(kind.Item));
        }

        weapon.ItemChanged([weapon.SceneObject.Root, kind.Item, kind.Item]);
    }

    /// <summary>The bars on the plate over its head follow this bot, whose network id the linker gives.</summary>
    public static void LinkPlate(WorldCanvasElement plate, string botId)
    {
        plate.EditinLinkId = BotLabelTemplate.CharacterLink;
        plate.CurrentSendMessage = ZARCharacteristicDisplay.LinkMessage;
        plate.SendMessageToLinked(botId);
    }

    /// <summary>The plate over its head shows its name, without the mark that the spawner puts before it, and its team.</summary>
    public static void ShowName(WorldCanvasElement plate)
    {
        plate.EditingParametrId = NameLabelTemplate.NameParameter;
        plate.UpdateParameter(plate.SceneObject.Name.Replace(BotPrefix, ""));
        plate.Activated = true;
        if (plate.DisplayElement?.SceneObject.GetBelow<ZARCharacteristicProgressBar>()?.field is { } bar)
            bar.Color = MatchColors.Of(plate.SceneObject.Require<LinksController>().teamId);
    }
}
