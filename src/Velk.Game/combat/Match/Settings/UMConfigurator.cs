using CommonClasses.Events;
using MultiplierSystem;

namespace UniversalMatch;

/// <summary>Where menus and scenes choose the player's team and the kind of match.</summary>
public sealed class UMConfigurator : Component
{
    /// <summary>The room player property that holds a player's team number.</summary>
    public const string TeamProperty = "Team";

    /// <summary>The preference that keeps the team chosen last, for the team choice.</summary>
    public const string SelectedTeamPreference = "SelectedTeam";

    /// <summary>The team of a player who has none.</summary>
    public const int NoTeam = -1;

    /// <summary>The kind of match that the next match scene plays. It outlives scenes.</summary>
    public static MatchType CurrentMatchType;

    /// <summary>Run with the player's team when it is loaded.</summary>
    public List<ConditionAction> OnTeamLoad = [];

    /// <summary>Run with the team that the player chose.</summary>
    public List<ConditionAction> OnTeamChanged = [];

    public bool loadOnStart;

    /// <summary>The local player's team, or <see cref="NoTeam"/>.</summary>
    public static int LocalTeam => MultiplierMainManager.TryGetLocalPlayerProperty(TeamProperty, out int team, NoTeam) ? team : NoTeam;

    /// <summary>A player's team, or <see cref="NoTeam"/>.</summary>
    public static int TeamOf(int actorNumber) =>
        MultiplierMainManager.TryGetPlayerProperty(actorNumber, TeamProperty, out int team, NoTeam) ? team : NoTeam;

    /// <summary>The team that the menu offers first: the one chosen last, the zombies when there is none.</summary>
    public static int SavedTeam => Preferences.GetInt(SelectedTeamPreference);

    public void SelectTeam(int team)
    {
        MultiplierMainManager.TrySetLocalPlayerProperty(TeamProperty, team);
        SaveChoosedTeam(team);
        foreach (var action in OnTeamChanged)
            action.Invoke(team);
    }

    public void SelectTeamRandom()
    {
        var count = UMSettings.TeamsList.Count;
        if (count > 0)
            MultiplierMainManager.TrySetLocalPlayerProperty(TeamProperty, Utility.Random.Range(0, count));
    }

    public void SaveChoosedTeam(int team) => Preferences.SetInt(SelectedTeamPreference, team);

    public void Load()
    {
        if (!MultiplierMainManager.TryGetLocalPlayerProperty(TeamProperty, out int team, NoTeam))
            return;
        foreach (var action in OnTeamLoad)
            action.Invoke(team);
    }

    public void SelectMatchType(MatchType type) => CurrentMatchType = type;

    protected override void OnStarted()
    {
        if (loadOnStart)
            Load();
    }
}
