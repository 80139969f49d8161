using CustomDebugger;
using static MultiplierSystem.RaceGameManager;

namespace MultiplierSystem;

/// <summary>The race's side of a character: the local player's, or a bot's.</summary>
public sealed class RaceParticipant : RaceStateListener
{
    public bool isBot;
    public Participant? info;
    public ParticipantEvent onInitialized = new();

    /// <summary>This character has crossed the finish, or fallen out.</summary>
    public void Finished()
    {
        if (!Enabled)
            return;

        if (isBot && info is not null)
            BotFinished(info);
        else if (!isBot)
            LocalFinished();
    }

    /// <summary>For a bot, registers it and answers its participant as JSON for the others; for a player, "".</summary>
    public string Initialize()
    {
        if (!isBot)
            return "";

        info = RegisterBot();
        OnInitialied();
        return info is null ? "" : Json.Write(info);
    }

    public void InitializeFromString(string sync)
    {
        if (!isBot || sync.Length == 0)
            return;
        if (!Json.TryRead<Participant>(sync, out var received))
        {
            Debugger.Warning("{RaceParticipant}[InitializeFromString] Dropped a malformed participant");
            return;
        }

        info = received;
        Debugger.Log($"{{RaceParticipant}}[InitializeFromString] info: {info}:{sync}");
        OnInitialied();
    }

    public void ClearInfo()
    {
        if (isBot && info is not null)
            RemoveBot(info);
    }

    public void OnInitialied()
    {
        if (info is null)
            return;

        onInitialized.baseEvent.Invoke(info);
        onInitialized.nameEvent.Invoke(info.name);
    }

    /// <summary>Tells of the participant, then of its name.</summary>
    public sealed class ParticipantEvent
    {
        public SceneEvent<Participant> baseEvent = new();
        public CommonClasses.Events.StringSceneEvent nameEvent = new();
    }
}
