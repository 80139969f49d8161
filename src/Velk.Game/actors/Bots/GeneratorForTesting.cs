/*
 * Fills a scene with bots from the stored team lists, on the master only. Generate starts a
 * routine that walks teams, entries and counts, attempting one character per physics step and
 * handing each one its team and entry index.
 */
using MapsSystem;
using MultiplierSystem;

namespace ZidEzuVa;

/// <summary>For test scenes: creates every character of every team at once, at the teams' spawn points.</summary>
public sealed class GeneratorForTesting : Component
{
    private const int NameNumbers = 10_000;

    /// <summary>The path of the characters' template.</summary>
    public string templateSource = "";

    public void Generate()
    {
        if (MultiplierMainManager.IsMaster)
            StartRoutine(CreateAll());
    }

    private IEnumerable<Wait> CreateAll()
    {
        var teams = CharactersStorage.Teams;
        for (var t = 0; t < teams.Count; t++)
        {
            var entries = teams[t].charactersInfos;
            for (var e = 0; e < entries.Count; e++)
            {
                for (var n = 0; n < entries[e].count; n++)
                {
                    yield return Wait.PhysicsStep;
                    // Without a free point this character is skipped, not retried, so a team can
                    // end up smaller than its count.
                    if (SpawnPoint.GetAvailableSpawnPoint(teams[t].name, false) is not { } point)
                        continue;

                    var created = MultiplierMainManager.MPInstantiate(
                        templateSource, point.GetPointInRadius(), point.Transform.Rotation, 0, false);
                    if (created is null)
                        continue;

                    // The number is random, so two bots of a team can share a name.
                    created.Name = $"team[{t}]bot({Rng.Range(0, NameNumbers)})";
                    created.Get<ZARInitializator>()?.Generate(t, e, true);
                }
            }
        }
    }
}
