using Gameplay;
using MultiplierSystem;
using RankAndExperience;
using UI.WorldSpace;
using Velk.Content.Play.World;
using Velk.Rooms;

namespace Velk.Content.Player;

/// <summary>
/// The plate over another player's head, with the name that the room knows and the rank's badge that the owner sends. A player who
/// watches others is out of sight: no body, no plate, nothing to bump into.
/// </summary>
internal static class PlayerLabel
{
    private const string WatchingParameter = "Watching";

    /// <summary>Metres, from the soles to the top of the head.</summary>
    private const float FigureHeight = 1.8f;

    /// <summary>Metres from the capsule's middle to the top of the figure's head.</summary>
    private const float HeadTop = FigureHeight - PlayerParts.Height / 2f;

    public static void AddTo(PlayerParts player)
    {
        var element = NameLabelTemplate.AddTo(player.Root, HeadTop);
        player.IfLocal.OnlyFalse().Wire(element, static e => Show(e, NameLabelTemplate.NameParameter, OwnerName(e)));
        player.IfLocal.OnlyFalse().Wire(element, static e => e.Activated = true);

        var rank = player.Root.Add<RankSystemMono>();
        rank.onRankImageUpdate.Wire(element, static (e, sprite) =>
        {
            if (sprite is not null)
                Show(e, NameLabelTemplate.RankIconParameter, sprite);
        });
        player.Root.Require<SyncManager>().data.groups.Add(SyncManager.SyncGroup.Of("Rank", rank, static r => r.Generate(), static (r, text) => r.GenerateFromString(text)));

        HideWhileWatching(player, element);
    }

    private static void HideWhileWatching(PlayerParts player, WorldCanvasElement element)
    {
        var spectator = player.Root.Require<SpectatorController>();

        // A value of the character, so that a player who joins later learns who is watching already.
        var isWatching = CustomParameterInfo.Bool(WatchingParameter, spectator, static s => s.activated, static (s, on) => s.ApplyActivation(on));
        isWatching.isRPC = true;
        player.States.customParameterInfos.Add(isWatching);

        var watching = spectator.onActivate;
        watching.Wire(player.Figure.Root, static (figure, on) => figure.Active = !on);
        watching.Wire(element, static (e, on) =>
        {
            // The own player's plate stays off.
            if (!MultiplierMainManager.IsMine(e.Transform))
                e.Activated = !on;
        });
        watching.Wire(player.Capsule, static (capsule, on) =>
        {
            if (!MultiplierMainManager.IsMine(capsule.Transform))
                capsule.Enabled = !on;
        });
    }

    private static void Show(WorldCanvasElement element, string parameter, object value)
    {
        element.EditingParametrId = parameter;
        element.UpdateParameter(value);
    }

    private static string OwnerName(Component character) =>
        character.Get<NetworkView>() is { } view && MultiplierMainManager.CurrentRoomPlayers.TryGetValue(view.OwnerActorNumber, out var owner)
            ? owner.NickName ?? ""
            : "";
}
