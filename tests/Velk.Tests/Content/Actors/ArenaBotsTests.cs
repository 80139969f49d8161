/*
 * Plays a five-minute match of bots on each arena map and judges it by what the bots do. The
 * constructor loads the resources and enters an offline room; the test then builds and wires the
 * map and asks for the bots through global events. Handlers on each bot count health changes,
 * deaths and respawns while the loop steps the game and checks positions, and the totals are
 * judged at the end.
 */
using GlobalEventSystem;
using ResourcesLoader;
using Velk.Content.Actors;
using Velk.Content.MapKit;
using ZidEzuVa;

namespace Velk.Tests.Content.Actors;

/// <summary>The game's own bots, from their template and the data files, fighting on the arenas.</summary>
public sealed class ArenaBotsTests : GameTest
{
    /// <summary>A full match: each team as large as the match makes it.</summary>
    private const int BotsPerTeam = 5;

    public static TheoryData<string> Arenas => [.. MapFiles.All.Where(map => map.IsArena).Select(map => map.Id)];

    public ArenaBotsTests()
    {
        var loader = Place(new ZARAsyncLoader());
        StepUntil(() => loader.progress >= 1f);
        OfflineRoom.Enter();
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void In_five_minutes_no_bot_is_stuck_or_falls_out_the_dead_come_back_and_both_teams_kill_about_as_often(string id)
    {
        var map = MapFiles.Named(id);
        Scene.Add(MapWorld.Build(map, out var reach));
        ArenaWiring.AddTo(Scene, reach);
        Step();
        foreach (var team in MapFile.ArenaTeams.SelectMany(team => Enumerable.Repeat(team, BotsPerTeam)))
            ges_Main.Call(ZARSpawner.SpawnRequestKey, team);
        // The list is copied once below and the handlers are attached once, so all ten bots must
        // exist before that.
        StepUntil(() => BotsStorage.BotsList.Count == 2 * BotsPerTeam);

        var bots = BotsStorage.BotsList.Select(each => each.linker).ToList();
        var still = bots.ToDictionary(bot => bot, _ => 0f);
        var last = bots.ToDictionary(bot => bot, bot => bot.Transform.Position);
        var (hurt, comebacks) = (0, 0);
        var deaths = new int[MapFile.ArenaTeams.Count];
        foreach (var bot in bots)
        {
            var manager = bot.CharacteristicManager!;
            manager.Info!.Find(CharacteristicType.Health)!.OnValueChange += (_, _) => hurt++;
            // The team id is used as an index here, so the ids must run from 0 to one below the
            // number of arena teams.
            manager.onKilled.Wire(() => deaths[bot.teamId]++);
            bot.Get<ZidEzuVa.RespawnManager>()!.OnRespawnMaster.Wire(() => comebacks++);
        }

        for (var step = 0; step < 300 * GameTime.StepsPerSecond; step++)
        {
            Step();
            foreach (var bot in bots)
            {
                var place = bot.Transform.Position;
                Assert.True(reach.Grown(1f).Contains(place), $"{bot.SceneObject.Name} fell out to {place}.");

                // Standing to fight, or lying dead, is not being stuck.
                var standing = place == last[bot] && bot.IsAlive && bot.TargetManager!.CurTarget is null;
                // Any move, a target or death sets the time back to zero, so only an unbroken 10 s
                // fails.
                still[bot] = standing ? still[bot] + GameTime.Delta : 0f;
                last[bot] = place;
                Assert.True(still[bot] < 10f, $"{bot.SceneObject.Name} stood at {place} for 10 s.");
            }
        }

        // Without this a match in which nobody fought would pass the comparison below, as 0 >= 0
        // holds.
        Assert.True(hurt > 0 && deaths.Sum() > 0 && comebacks > 0, $"{hurt} hits, {deaths.Sum()} deaths, {comebacks} respawns.");

        // Neither side is the easy one: the zombies' reach and the soldiers' range come out about even.
        var (fewer, more) = (deaths.Min(), deaths.Max());
        // Deaths of 30 and 55 pass, since 60 >= 55; 25 and 55 fail, since 50 < 55.
        Assert.True(2 * fewer >= more, $"The teams lost {string.Join(" and ", deaths)} bots.");
    }
}
