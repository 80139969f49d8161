using Velk.Game;

namespace MultiplierSystem;

/// <summary>The race's participants in race order: its section "Racers", its section "Spectators", or everybody.</summary>
public sealed class RaceParticipantsList : SectionFilterManager
{
    public const string RacersSection = "Racers";
    public const string SpectatorsSection = "Spectators";

    /// <summary>Rebuilds every participant list of the scene.</summary>
    public static void RefreshAll()
    {
        foreach (var list in Scenes.FindAll<RaceParticipantsList>())
            list.Refresh();
    }

    public override List<object?> GetSectionItems(string sectionID) => RaceGameManager.Info is not { } info
        ? []
        : [.. info.participants.Where(participant => sectionID switch
        {
            RacersSection => !participant.spectator,
            SpectatorsSection => participant.spectator,
            _ => true,
        })];

    protected override void OnEnabled()
    {
        if (updateOnStart && SceneObject.ActiveInScene)
            Refresh();
    }
}
