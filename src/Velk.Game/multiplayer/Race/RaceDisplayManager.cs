using CommonClasses.Events;
using DataManagingSystem;
using static MultiplierSystem.RaceGameManager;

namespace MultiplierSystem;

/// <summary>Shows the race as it stands: a panel for each state, with the time to the start, the winner and the racers.</summary>
public sealed class RaceDisplayManager : Component
{
    public const string RacingTimeId = "RacingTime";

    public List<RaceStateDisplay> displays = [];
    public StringSceneEventGroup winnerDisplayAction = new();

    private static RaceDisplayManager? instance;

    private readonly Dictionary<FormatingDataType, UpdateDataInfo> tempData = new()
    {
        [FormatingDataType.None] = new UpdateDataInfo { dirty = true, info = [""] },
    };

    /// <summary>The values that a display can show.</summary>
    public enum FormatingDataType
    {
        None = 0,
        Winner = 1,
        TimeToStart = 2,
        ActivePlayers = 3,
    }

    public static RaceDisplayManager? Instance => instance = instance.OrNull() ?? Scenes.Find<RaceDisplayManager>();

    /// <summary>Names another player as the winner. The local player hears of its own win through the race instead.</summary>
    public static void UpdateWinner(Participant participant) => Instance?.winnerDisplayAction.Invoke(participant.name);

    /// <summary>Stores values to show, or marks a kind as having none in this frame.</summary>
    public void UpdateFormatingData(FormatingDataType type, object[]? data)
    {
        if (!tempData.TryGetValue(type, out var entry))
            tempData[type] = entry = new UpdateDataInfo { info = [] };

        entry.dirty = data is not null;
        if (data is not null)
            entry.info = data;
    }

    protected override void OnUpdate()
    {
        if (RaceGameManager.Info is not { } info)
            return;

        UpdateFormatingData(FormatingDataType.TimeToStart, null);
        UpdateFormatingData(FormatingDataType.Winner, null);
        UpdateFormatingData(FormatingDataType.ActivePlayers, null);
        DataManager.UpdateData(RacingTimeId, (float)info.RacingTime, 0.1f);
        UpdateFormatingData(FormatingDataType.ActivePlayers, [info.ActiveRacersCount, info.participants.Count]);

        var timeLeft = info.TimeLeftToStart;
        if (info.state != RaceState.WaitingMinPlayers && timeLeft > 0)
            UpdateFormatingData(FormatingDataType.TimeToStart, [timeLeft]);

        var first = info.participants.FirstOrDefault();
        var hasWinner = info.state == RaceState.FirstFinished || (info.state == RaceState.Waiting && first is { lastTime: > 0 });
        if (hasWinner && first is { IsLocal: false })
            UpdateFormatingData(FormatingDataType.Winner, [first.name]);

        foreach (var display in displays)
            display.Update(info.state, tempData);
    }

    /// <summary>Values of one kind, and whether they are to be shown in this frame.</summary>
    public sealed class UpdateDataInfo
    {
        public bool dirty;
        public object[] info = [];
    }

    /// <summary>A panel that shows while the race is in one state, with values written into its texts.</summary>
    public sealed class RaceStateDisplay
    {
        public RaceState state;
        public BoolEventGroup onActivate = new();
        public List<FormatingData> dataTypes = [];
        public bool activated;

        public void Update(RaceState current, Dictionary<FormatingDataType, UpdateDataInfo> data)
        {
            if (current != state)
            {
                if (activated)
                    onActivate.Invoke(false);
                activated = false;
                return;
            }

            if (!activated)
            {
                activated = true;
                onActivate.Invoke(true);
            }

            foreach (var format in dataTypes)
            {
                if (data.TryGetValue(format.dataType, out var entry))
                    format.Write(entry);
            }
        }
    }

    /// <summary>How one kind of value is written into a text.</summary>
    public sealed class FormatingData
    {
        public FormatingDataType dataType;

        /// <summary>Empties the text first; the first entry of a text needs it, or the text grows every frame.</summary>
        public bool clearBeforeEdit;

        public string separator = "";

        /// <summary>A composite format of the values: "{0:F0}".</summary>
        public string format = "{0}";

        public Label? field;

        internal void Write(UpdateDataInfo entry)
        {
            if (field is null)
                return;
            if (clearBeforeEdit)
                field.Text = "";
            if (!entry.dirty)
                return;

            var value = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, entry.info);
            field.Text = separator.Length > 0 && field.Text.Length > 0 ? field.Text + separator + value : field.Text + value;
        }
    }
}
