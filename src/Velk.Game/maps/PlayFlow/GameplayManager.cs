using CommonClasses.Events;
using CustomDebugger;
using DataManagingSystem;
using MapsSystem;
using MultiplierSystem;
using UI.Messages;
using UniversalMatch;
using Velk.Game;

namespace Gameplay;

/// <summary>Runs a visit to a map: spawns the player once all is ready, keeps the map's clock, and leaves again.</summary>
public sealed class GameplayManager : Component
{
    /// <summary>The id under which the map's clock goes on the data bus.</summary>
    public const string ClockId = "GameProgressTime";

    private const string LocalPlayerName = "local_player";
    private const string MusicList = "levels";

    /// <summary>The scene that leaving loads.</summary>
    public string baseSceneName = "";

    /// <summary>The path of the player's template.</summary>
    public string characterResourceName = "";

    /// <summary>True while the map is being entered or left; false once the character exists.</summary>
    public BoolEventGroup ifLoadingProcess = new();

    /// <summary>The names of the preparations that must finish before the spawn.</summary>
    public List<string> _beforeSpawnActions = [];

    private Dictionary<string, bool>? _beforeSpawnActionsState;
    private bool localPlayerWasCreated;

    /// <summary>The map's clock, in seconds. It runs on after the finish.</summary>
    public static float GameProgressTime { get; set; }

    /// <summary>The local player's character. It may be one that went with an earlier map.</summary>
    public static SceneObject? LocalPlayer { get; set; }

    public bool IsReady => !BeforeSpawnActionsState.ContainsValue(false);

    /// <summary>Whether each preparation has finished.</summary>
    public Dictionary<string, bool> BeforeSpawnActionsState =>
        _beforeSpawnActionsState ??= _beforeSpawnActions.Distinct().ToDictionary(name => name, _ => false);

    public void BeforeSpawnActionFinished(string action)
    {
        if (BeforeSpawnActionsState.ContainsKey(action))
            BeforeSpawnActionsState[action] = true;
    }

    public IEnumerable<Wait> CheckAndSpawnPlayer()
    {
        var match = UMManager.Instance;
        SceneObject? character;
        while (true)
        {
            while (!IsReady)
                yield return Wait.Frame;

            // A match spawns by team, and a team's points may not be there yet.
            character = match.IsAlive() ? match.SpawnManager.SpawnLocalPlayer(characterResourceName) : SpawnAtStart();
            if (character is not null || !match.IsAlive())
                break;
            yield return Wait.Frame;
        }

        if (character is null)
        {
            Debugger.Error("<GameplayManager> [CheckAndSpawnPlayer] The player could not be spawned");
            Exit();
            yield break;
        }

        LocalPlayer = character;
        ifLoadingProcess.Invoke(false);
        localPlayerWasCreated = true;
        MusicInGame.SelectPlayList(MusicList);
        if (match.IsAlive() && MultiplierMainManager.CurrentRoomPlayersCount <= 1)
            match.MatchController?.LocalParticipantJoined();
    }

    public void Exit()
    {
        BeginLeaving();
        MultiplierMainManager.LeaveRoom();
        Scenes.Load(baseSceneName);
    }

    public void LoadNext()
    {
        BeginLeaving();
        MapsManager.LoadNext();
    }

    /// <summary>Sets the map's clock to 0.</summary>
    public void Reset() => GameProgressTime = 0f;

    protected override void OnStarted()
    {
        ifLoadingProcess.Invoke(true);
        Reset();
        StartRoutine(CheckAndSpawnPlayer());
    }

    protected override void OnUpdate()
    {
        // A load that is under way means that the rooms client has noticed the loss itself, and tells the player why.
        if (localPlayerWasCreated && LocalPlayer.IsGone() && !Scenes.IsLoading)
        {
            Exit();
            MessageManager.GenerateMessage(
                "Error", "Connection error", [MessageButton.Closing("CLOSE")], null, 0f, MessageManager.ErrorPopUp, null);
        }

        GameProgressTime += GameTime.Delta;
        DataManager.UpdateData(ClockId, GameProgressTime);
    }

    private void BeginLeaving()
    {
        localPlayerWasCreated = false;
        ifLoadingProcess.Invoke(true);
    }

    private SceneObject? SpawnAtStart()
    {
        if (SpawnPoint.GetAvailableSpawnPoint(SpawnPoint.DefaultTag, local: false) is not { } start)
            return null;

        var character = MultiplierMainManager.MPInstantiate(
            characterResourceName, start.GetPointInRadius(), start.Transform.Rotation, group: 0, isSceneObject: false);
        character?.Name = LocalPlayerName;
        return character;
    }
}
