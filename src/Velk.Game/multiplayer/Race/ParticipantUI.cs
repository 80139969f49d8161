/*
 * Fills one row from a participant's current data on each GenerateUI call, then passes the rank
 * worked out there to the row's event and conditions.
 */
using CommonClasses.Events;
using Helpers;
using Utility;
using Velk.Game;
using static MultiplierSystem.RaceGameManager;

namespace MultiplierSystem;

/// <summary>One row of the participant list: the name, the time of the last race and a mark for whoever watches.</summary>
public sealed class ParticipantUI : SectionBlock
{
    public const string NoTimeText = "--:--";
    public const string WinnerText = "(WINNER)";

    public Label? lastTimeField;
    public IntSceneEvent onRankUpdate = new();
    public List<ConditionAction> onRankUpdateCondition = [];

    public override void GenerateUI(object? info)
    {
        if (info is not Participant participant)
            throw new ArgumentException($"{this} cannot show {info}.", nameof(info));

        // A rank of -1 stands for a watcher, a participant without a time, or no race at all.
        // Otherwise it is the place in the race's list plus one: index 0 gives 1, and a
        // participant missing from the list gives 0.
        var rank = -1;
        if (!participant.spectator && participant.lastTime > 0 && RaceGameManager.Info is { } race)
            rank = race.participants.IndexOf(participant) + 1;

        headerField?.Text = participant.name;
        lastTimeField?.Text = participant.lastTime > 0
            ? rank == 1 ? WinnerText : ServerTimePinger.GenerateDisplayTime(participant.lastTime)
            : NoTimeText;
        UpdateIcon(IconGenerateType.fromAtlas, IconType.UIElements, participant.spectator ? "spectator_icon" : "players_icon");
        onRankUpdate.Invoke(rank);
        onRankUpdateCondition.ForEach(condition => condition.Invoke(rank));
    }
}
