using CommonClasses.Events;
using MultiplierSystem;

namespace UniversalMatch.UI;

/// <summary>A row of the scoreboard: a participant's name and counters, marked for the local player and the room's host.</summary>
public sealed class UMParticipantUI : Component
{
    public Image? bgr;
    public SceneObject? hostPanel;
    public StringSceneEventFormated onNameUpdate = new();
    public List<CharacteristicInfoUI> characteristicInfos = [];

    /// <summary>Told whether a participant fills the row.</summary>
    public BoolEventGroup OnStatusChange = new();

    public int killsCount;

    public void UpdateData(UMParticipant participant)
    {
        SceneObject.Active = true;
        bgr?.SceneObject.Active = participant.IsLocal;
        hostPanel?.Active = !participant.isBot && participant.id == MultiplierMainManager.Master.id;
        onNameUpdate.Invoke(participant.name);
        foreach (var info in characteristicInfos)
            info.onUpdate.Invoke(participant.Get(info.id));
        killsCount = (int)participant.Get(UMParticipant.Kills);
    }

    /// <summary>One counter of the row.</summary>
    public sealed class CharacteristicInfoUI
    {
        /// <summary>The counter's key, such as "Kills".</summary>
        public string id = "";

        public StringSceneEventFormated onUpdate = new();
    }
}
