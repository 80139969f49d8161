/*
 * Rebuilds the whole scoreboard whenever the participant list or one participant's counter
 * changes. UpdateList picks the layout in view, hides its rows, then has FillTeam fill them team
 * by team. The placed list, emptied before each rebuild, keeps a participant from taking two rows.
 * The rows that got a participant are finally reordered by kills, so row order is a result of
 * filling and not an input to it.
 */
using GlobalEventSystem;

namespace UniversalMatch.UI;

/// <summary>The scoreboard: each team's participants in its rows, the most kills first.</summary>
public sealed class UMParticipantsListUI : Component
{
    /// <summary>Alternative layouts; the first whose first team is shown is filled. Each lists the teams in their order.</summary>
    public List<List<TeamInfo>> teamInfoVariations = [];

    public Dictionary<int, List<UMParticipantUI>> ParticipantsDisplays { get; } = [];

    public List<UMParticipant> LastChanges { get; private set; } = [];

    public int currentVariation { get; private set; } = -1;

    private readonly List<UMParticipant> placed = [];

    public void UpdateList()
    {
        if (UMManager.Instance?.MatchController?.MatchData is not { } data)
            return;

        LastChanges = data.participants;
        // The match needs a first team whose content is active in the scene, so a hidden board
        // gives -1 and is left as it was until a later change finds it shown.
        currentVariation = teamInfoVariations.FindIndex(static layout => layout is [{ content: { ActiveInScene: true } }, ..]);
        if (currentVariation < 0)
            return;

        var layout = teamInfoVariations[currentVariation];
        HideRows(layout);
        placed.Clear();
        var teams = UMSettings.TeamsList;
        // A team's number indexes both lists, so the shorter one ends the loop; with two teams and
        // three layout entries, the third entry's rows stay hidden.
        for (var team = 0; team < teams.Count && team < layout.Count; team++)
            FillTeam(team, teams[team].maxPlayers, layout[team]);
    }

    protected override void OnStarted()
    {
        ges_Main.AddListener(UMManager.ParticipantsListChangedKey, OnChanged);
        ges_Main.AddListener(UMManager.ParticipantCharacteristicChangedKey, OnChanged);
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(UMManager.ParticipantsListChangedKey, OnChanged);
        ges_Main.RemoveListener(UMManager.ParticipantCharacteristicChangedKey, OnChanged);
    }

    private void OnChanged(object[] arguments, string key) => UpdateList();

    private void HideRows(List<TeamInfo> layout)
    {
        foreach (var info in layout)
        {
            foreach (var row in info.content?.Children ?? [])
                row.Active = false;
        }

        ParticipantsDisplays.Clear();
    }

    /// <summary>
    /// Shows up to maxPlayers rows, fewer when the content has fewer children. Participants beyond
    /// that are left out by list order, not by kills.
    /// </summary>
    private void FillTeam(int team, int slots, TeamInfo info)
    {
        if (info.content is not { } content)
            return;

        var shown = new List<UMParticipantUI>();
        ParticipantsDisplays[team] = shown;
        for (var slot = 0; slot < slots && slot < content.Children.Count; slot++)
        {
            var row = content.Children[slot];
            row.Active = true;
            if (row.Get<UMParticipantUI>() is not { } display)
                continue;

            var participant = LastChanges.Find(each => each.team == team && !placed.Contains(each));
            if (participant is not null)
            {
                placed.Add(participant);
                display.UpdateData(participant);
                shown.Add(display);
            }

            // A row without a participant stays visible and is told false, so that it can show an
            // empty place.
            display.OnStatusChange.Invoke(participant is not null);
        }

        // Later rows first among equals, then the most kills first.
        shown.Reverse();
        // The sort is stable, so the reversal above decides ties: rows A, B, C with 3, 5, 3 kills
        // end as B, C, A.
        var sorted = shown.OrderByDescending(static row => row.killsCount).ToList();
        for (var i = 0; i < sorted.Count; i++)
            sorted[i].SceneObject.SiblingIndex = i;
    }

    /// <summary>Where one team's rows are.</summary>
    public sealed class TeamInfo
    {
        public string id = "";
        public SceneObject? content;
    }
}
