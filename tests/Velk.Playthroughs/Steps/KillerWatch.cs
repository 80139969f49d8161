using Gameplay;
using GlobalEventSystem;
using UniversalMatch;
using UniversalMatch.Optional;
using ZidEzuVa;

namespace Velk.Playthroughs;

/// <summary>
/// Watches the local player's deaths in a match, in each step: every death must bring the notice that names the killer
/// whom the match recorded, soon after the fall.
/// </summary>
public sealed class KillerWatch : IDisposable
{
    private const float NoticeSeconds = 1.5f;
    private const string Notice = "Killed by";

    private readonly Player player;
    private readonly List<string> killers = [];
    private double? diedAt;
    private string? killer;

    public KillerWatch(Player player)
    {
        this.player = player;
        var character = GameplayManager.LocalPlayer!.Get<UniversalChararateristicManager>()!;
        character.onKilled.Wire(this, static (watch, _) => watch.diedAt ??= GameTime.UnscaledNow);
        ges_Main.AddListener(UMDataAnalyzer.KilledKey, Recorded);
        GameLoop.StepBeginning += Observe;
    }

    /// <summary>The names that the notice showed, one for each death.</summary>
    public IReadOnlyList<string> Killers => killers;

    /// <summary>The first death whose notice did not name its killer, or null.</summary>
    public string? Fault { get; private set; }

    public void Dispose()
    {
        GameLoop.StepBeginning -= Observe;
        ges_Main.RemoveListener(UMDataAnalyzer.KilledKey, Recorded);
    }

    /// <summary>Fails unless every death so far named its killer, and there were at least that many.</summary>
    public void Verify(int fewestDeaths)
    {
        Check.That(Fault is null, Fault ?? "");
        Check.That(killers.Count >= fewestDeaths, $"{killers.Count} deaths named their killer, of at least {fewestDeaths}");
    }

    private void Recorded(object[] arguments, string key)
    {
        if (arguments is not [int killerId, int victimId, _, _, _, bool killerIsBot, false, ..]
            || victimId != MultiplierSystem.MultiplierMainManager.LocalUser.id)
        {
            return;
        }

        killer = UMManager.Instance?.MatchController?.MatchData?.Find(killerId, killerIsBot)?.name;
    }

    private void Observe()
    {
        if (diedAt is not { } death)
            return;

        var shown = player.TextOf(Notice);
        if (killer is not null && shown.StartsWith("KILLED BY " + killer + " ", StringComparison.Ordinal))
        {
            killers.Add(killer);
            (diedAt, killer) = (null, null);
            return;
        }

        if (GameTime.UnscaledNow - death < NoticeSeconds)
            return;

        Fault ??= killer is null
            ? $"death {killers.Count + 1} at {death:0.0} s recorded no killer; the notice read \"{shown}\""
            : $"death {killers.Count + 1} at {death:0.0} s was {killer}'s, but the notice read \"{shown}\"";
        (diedAt, killer) = (null, null);
    }
}
