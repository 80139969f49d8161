using CustomDebugger;
using Helpers;
using Newtonsoft.Json;
using Utility;
using Velk.Game;

namespace InGameEventsSystem;

/// <summary>A timed announcement with a gift, which is granted once and shown once while it runs.</summary>
public sealed class InGameEvent : BaseItem
{
    public const string StateFilter = "InGameEventState";

    /// <summary>Dates in the game's culture, as the table writes them.</summary>
    public string _beginDate = "";
    public string _endDate = "";

    /// <summary>The action that the event grants, applied to <see cref="actionInfo"/>.</summary>
    public string action = "";
    public string actionInfo = "";

    /// <summary>The pop-up that shows the event; "RewardPopUp" has the shop show the gift instead.</summary>
    public string displayPopUpName = "";

    /// <summary>An unreadable date is the latest possible, so that the event never begins.</summary>
    [JsonIgnore] public DateTime BeginDate => ReadDate(_beginDate) ?? DateTime.MaxValue;

    /// <summary>An unreadable date is the earliest possible, so that the event has always ended.</summary>
    [JsonIgnore] public DateTime EndDate => ReadDate(_endDate) ?? DateTime.MinValue;

    private static readonly HashSet<string> ReportedDates = [];

    /// <summary>The save id of its state. New dates make a new event of it.</summary>
    [JsonIgnore] public string CalculatedId => $"e_s_{id}_{_beginDate}_{_endDate}";

    [JsonIgnore] public TimeSpan TimeLeft => EndDate - ServerTimePinger.GetDateTime();

    [JsonIgnore]
    public EventState State
    {
        get
        {
            var now = ServerTimePinger.GetDateTime();
            if (!active || now > EndDate || now < BeginDate)
                return EventState.NonAvailable;

            // A state that cannot be read counts as shown, so that a gift is never paid twice.
            if (SavingStorage.TryGetValue(CalculatedId) is not { } saved)
                return EventState.Available;
            return Enum.TryParse(saved.info, out EventState state) && Enum.IsDefined(state) ? state : EventState.Shown;
        }
        set
        {
            var container = new SaveContainer { id = CalculatedId, info = $"{value}", filters = [StateFilter] };
            SavingStorage.Save(container, SavePriority.Important, FilterUpdateType.Replace);
        }
    }

    private DateTime? ReadDate(string text)
    {
        if (DateTime.TryParse(text, GameCulture.Culture, out var date))
            return date;

        if (ReportedDates.Add($"{id} {text}"))
            Debugger.Warning($"<InGameEvent> [ReadDate] The event {id} has the date \"{text}\", which cannot be read: it does not run.");
        return null;
    }
}
