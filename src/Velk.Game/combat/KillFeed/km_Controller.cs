using CustomDebugger;
using GlobalEventSystem;
using MultiplierSystem;
using Velk.Rooms;

namespace KillMessages;

/// <summary>The kill feed of a match: on the master it queues every kill; on every client it shows the queue, a line a frame.</summary>
public sealed class km_Controller : Component, IRpcReceiver
{
    public List<IconsClass> Icons = [];

    /// <summary>The key of a kill, with the arguments of the match's reckoned kill.</summary>
    public string ReactionEvent = "";

    public NetworkView? View;

    /// <summary>The colour of each team's names.</summary>
    public List<Color> teamColors = [];

    public List<km_Item> ReadyElements { get; } = [];

    public Dictionary<int, Sprite> IconsDic { get; } = [];

    public static km_Controller? Instance { get; private set; }

    /// <summary>A team's colour; white for no team, or one beyond the list.</summary>
    public Color TeamColor(int team) => team >= 0 && team < teamColors.Count ? teamColors[team] : Color.White;

    public void DeclareRpcs(RpcTable rpcs) =>
        rpcs.Add<string?, string?, int, int, int, bool, bool>(km_Main.MailRpc, Mail, RpcFrom.Master);

    protected override void OnCreated()
    {
        Instance = this;
        km_Main.Queue.Clear();
        km_Main.View = View;
        foreach (var entry in Icons)
        {
            foreach (var skill in entry.Skills)
            {
                if (entry.Sprite is not null && !IconsDic.TryAdd(skill, entry.Sprite))
                    Debugger.Error($"<km_Controller> [OnCreated] Skill {skill} has two icons");
            }
        }
    }

    protected override void OnStarted()
    {
        if (!string.IsNullOrEmpty(ReactionEvent))
            ges_Main.AddListener(ReactionEvent, OnKill);
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(ReactionEvent, OnKill);
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        if (km_Main.Queue.Count == 0 || ReadyElements.Count == 0)
            return;

        var line = ReadyElements[0];
        ReadyElements.RemoveAt(0);
        var entry = km_Main.Queue.Dequeue();
        line.Show(entry, TeamColor, IconsDic.GetValueOrDefault(entry.Icon));
    }

    private void OnKill(object[] arguments, string key)
    {
        if (MultiplierMainManager.IsMaster
            && arguments is [string killer, string victim, int killerTeam, int victimTeam, bool headshot, _, int skill, ..])
        {
            km_Main.Mail(killer, victim, killerTeam, victimTeam, skill, headshot, false);
        }
    }

    private void Mail(string? killer, string? victim, int killerTeam, int victimTeam, int icon, bool headshot, bool isOwner)
    {
        if (MultiplierMainManager.RecieveRpcAllowed)
            km_Main.Enqueue(killer ?? "", victim ?? "", killerTeam, victimTeam, icon, headshot);
    }

    /// <summary>A picture for the kills of some skills.</summary>
    public sealed class IconsClass
    {
        public Sprite? Sprite;
        public List<int> Skills = [];
    }
}
