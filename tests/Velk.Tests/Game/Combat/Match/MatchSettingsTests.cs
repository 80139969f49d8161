/*
 * Checks the match settings and the player's choice of team. The first tests read the shipped
 * assets, or put one of their own in place with UseAsset. The others enter an offline room before
 * they use a configurator, since the local team is kept as a player property there, apart from the
 * saved preference.
 */
using CommonClasses.Events;
using MultiplierSystem;
using UniversalMatch;

namespace Velk.Tests.Game.Combat.Match;

public sealed class MatchSettingsTests : GameTest
{
    [Fact]
    public void TheContentHasTheTwoTeamsInTheirOrderAndTheDeathmatch()
    {
        Assert.Equal(["zombie", "swat"], UMSettings.TeamsList.Select(team => team.id));
        Assert.Same(UMSettings.TeamsList[1], UMSettings.TeamsDictionary["swat"]);
        // With two teams the valid indices are 0 and 1, so one index on either side of that range
        // must answer null.
        Assert.Null(UMSettings.TeamAt(-1));
        Assert.Null(UMSettings.TeamAt(2));
        var match = UMSettings.MatchInfos[UniversalMatch.MatchType.DeathMatch];
        Assert.Equal((180f, 5f, 10f, 10f, 1), (match.duration, match.matchPrepareTime, match.launchTime, match.timeBetweenMatches, match.minimumParticipantsCount));
        Assert.Equal((5, 2), (UMCurrencyData.Data.killCost, UMCurrencyData.Data.assistCost));
    }

    [Fact]
    public void ARepeatedTeamIsReportedAndTheFirstHolds()
    {
        var first = new UMTeamInfo { id = "red", maxPlayers = 1 };
        UseAsset(UMSettings.Path, new UMSettings { teams = [first, new UMTeamInfo { id = "red", maxPlayers = 2 }] });

        // Same compares references, so the entry kept is the one with maxPlayers 1.
        Assert.Same(first, UMSettings.TeamsDictionary["red"]);
        Assert.Contains(ErrorLines, line => line.Contains("\"red\" is listed twice"));
    }

    [Fact]
    public void ChoosingATeamSetsThePropertyAndThePreferenceBeforeTheActionsRun()
    {
        OfflineRoom.Enter();
        var seen = new List<(int team, int property, int saved)>();
        var configurator = Place(new UMConfigurator());
        var action = new ConditionAction();
        // The property and the preference are read while the action runs, so a value written only
        // afterwards would show up as a wrong tuple.
        action.baseValueEvent.AddListener(team => seen.Add((team, UMConfigurator.LocalTeam, UMConfigurator.SavedTeam)));
        configurator.OnTeamChanged.Add(action);

        configurator.SelectTeam(2);

        Assert.Equal([(2, 2, 2)], seen);
    }

    [Fact]
    public void LoadingRunsTheActionsOnlyWhenThePlayerHasATeam()
    {
        OfflineRoom.Enter();
        var loaded = new List<int>();
        var action = new ConditionAction();
        action.baseValueEvent.AddListener(loaded.Add);
        var configurator = Place(new UMConfigurator { OnTeamLoad = [action] });

        configurator.Load();
        Assert.Empty(loaded);
        Assert.Equal(UMConfigurator.NoTeam, UMConfigurator.LocalTeam);

        // The property is set directly, not through SelectTeam, so nothing but Load can have run
        // the action.
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, 1);
        configurator.Load();
        Assert.Equal([1], loaded);
    }

    [Fact]
    public void ARandomTeamIsOneOfTheListAndIsNotSaved()
    {
        OfflineRoom.Enter();
        var configurator = Place(new UMConfigurator());
        // Chance could hide a range that is too wide, hence the repeats: with three equal
        // outcomes, twenty draws would all stay within 0 and 1 about 3 times in 10,000.
        for (var draw = 0; draw < 20; draw++)
        {
            configurator.SelectTeamRandom();
            Assert.InRange(UMConfigurator.LocalTeam, 0, 1);
        }

        Assert.False(Preferences.Has(UMConfigurator.SelectedTeamPreference));
    }
}
