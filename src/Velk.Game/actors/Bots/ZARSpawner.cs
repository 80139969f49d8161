using GlobalEventSystem;
using MapsSystem;
using MultiplierSystem;
using NameGenerator;
using ZidEzuVa.Network;

namespace ZidEzuVa;

/// <summary>
/// Answers the match's requests for bots: on the master it creates a bot of the team at one of the team's spawn points,
/// with a name that nobody in this scene has had, or takes one away.
/// </summary>
public sealed class ZARSpawner : Component
{
    public const string SpawnRequestKey = "BotSpawnRequest";
    public const string RemoveRequestKey = "BotRemoveRequest";
    public const string SpawnedKey = "BotSpawned";
    public const string DestroyedKey = "BotDestroyed";

    private const string BotPrefix = "[BOT] ";

    /// <summary>The path of the bot's template.</summary>
    public string templateSource = "";

    /// <summary>The names given in this scene; a removed bot's name is not given again.</summary>
    public List<string> UsedNames { get; } = [];

    protected override void OnCreated()
    {
        ges_Main.AddListener(SpawnRequestKey, OnSpawnRequest);
        ges_Main.AddListener(RemoveRequestKey, OnRemoveRequest);
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(SpawnRequestKey, OnSpawnRequest);
        ges_Main.RemoveListener(RemoveRequestKey, OnRemoveRequest);
    }

    private static int TeamIndex(object[] arguments) =>
        arguments is [string name, ..] ? CharactersStorage.Teams.FindIndex(team => team.name == name) : -1;

    private void OnSpawnRequest(object[] arguments, string key)
    {
        var teamIndex = TeamIndex(arguments);
        if (teamIndex < 0 || !MultiplierMainManager.IsMaster)
            return;

        var entries = CharactersStorage.Teams[teamIndex].charactersInfos;
        var candidates = entries.FindAll(static entry => entry.count > 0);
        if (candidates.Count == 0)
            return;

        StartRoutine(SpawnWhenPlaced(teamIndex, entries.IndexOf(Rng.Pick(candidates))));
    }

    /// <summary>A team without a free spawn point waits for one: the request is never dropped.</summary>
    private IEnumerable<Wait> SpawnWhenPlaced(int teamIndex, int characterIndex)
    {
        var teamName = CharactersStorage.Teams[teamIndex].name;
        SpawnPoint? point;
        while ((point = SpawnPoint.GetAvailableSpawnPoint(teamName, false)) is null)
            yield return Wait.Frame;

        var bot = MultiplierMainManager.MPInstantiate(templateSource, point.GetPointInRadius(), point.Transform.Rotation, 0, true);
        if (bot is null)
            yield break;

        var name = ng_Main.Get(UsedNames);
        UsedNames.Add(name);
        bot.Name = BotPrefix + name;
        bot.Get<ZARInitializator>()?.Generate(teamIndex, characterIndex, true);
        ges_Main.Call(SpawnedKey, ZARNetworkMain.GetId(bot.Transform), teamIndex, bot.Name);
    }

    private void OnRemoveRequest(object[] arguments, string key)
    {
        var teamIndex = TeamIndex(arguments);
        if (teamIndex < 0)
            return;

        var bot = BotsStorage.BotsList.Find(each => !each.linker.IsGone() && each.linker.teamId == teamIndex);
        if (bot is null)
            return;

        ges_Main.Call(DestroyedKey, ZARNetworkMain.GetId(bot.linker.Transform));
        MultiplierMainManager.MPDestroy(bot.linker.Transform);
    }
}
