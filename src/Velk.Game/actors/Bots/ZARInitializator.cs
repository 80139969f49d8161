/*
 * Stores a team and character index on the object's marker, then announces the matching names
 * through scene events. Generate does this work. Initialize writes the stored pair as text, and
 * InitializeFromString checks such text before passing it to Generate with the controller flag
 * false.
 */
using System.Globalization;
using CommonClasses.Events;
using CustomDebugger;

namespace ZidEzuVa;

/// <summary>Gives a new character its team and character index, and tells the scene their names.</summary>
public sealed class ZARInitializator : Component
{
    public StringSceneEventGroup onTeamNameInitialize = new();
    public StringSceneEventGroup onCharacterNameInitialize = new();
    public BoolEventGroup ifControllerInitialize = new();

    private ZARMarker? marker;

    public ZARMarker? Marker => marker ??= Get<ZARMarker>();

    public void Generate(int teamId, int characterId, bool isController)
    {
        if (Marker is not { } own)
            return;

        (own.teamId, own.characterID) = (teamId, characterId);
        var teams = CharactersStorage.Teams;
        // The cast turns -1 into 4294967295, so one comparison rejects negative and too large
        // indices. Either way the numbers are already stored; only the name events are skipped.
        if ((uint)teamId < (uint)teams.Count)
        {
            var team = teams[teamId];
            onTeamNameInitialize.Invoke(team.name);
            // characterId is a position in the team's list; the id found there looks up the
            // character.
            if ((uint)characterId < (uint)team.charactersInfos.Count
                && CharactersStorage.Characters.Get(team.charactersInfos[characterId].id) is { } character)
            {
                onCharacterNameInitialize.Invoke(character.name);
            }
        }

        ifControllerInitialize.Invoke(isController);
    }

    /// <summary>"1:3" for team 1 and index 3, for copies on other clients.</summary>
    public string Initialize() => Marker is { } own
        ? string.Create(CultureInfo.InvariantCulture, $"{own.teamId}:{own.characterID}")
        : "";

    /// <summary>Text from a peer: anything but two known whole numbers is logged and changes nothing.</summary>
    public void InitializeFromString(string? data)
    {
        // Null or "1:3:5" fails the two-part pattern, and team is range-checked before it indexes
        // Teams.
        var parts = data?.Split(':');
        if (parts is not [var teamText, var indexText]
            || !int.TryParse(teamText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var team)
            || !int.TryParse(indexText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || (uint)team >= (uint)CharactersStorage.Teams.Count
            || (uint)index >= (uint)CharactersStorage.Teams[team].charactersInfos.Count)
        {
            Debugger.Error($"<ZARInitializator> [InitializeFromString] Unknown team or index: {data}");
            return;
        }

        Generate(team, index, false);
    }
}
