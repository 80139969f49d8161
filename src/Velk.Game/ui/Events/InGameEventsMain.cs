using Customization;
using DataBaseSystem;
using Marketplace;
using UI.Messages;
using Utility;
using Velk.Game;

namespace InGameEventsSystem;

/// <summary>Grants the events that have begun, and shows one of them each time the menu starts.</summary>
public static class InGameEventsMain
{
    private const string RewardPopUp = "RewardPopUp";

    /// <summary>Grants every event that has become available and shows the first one not yet shown.</summary>
    /// <returns>True when an event is shown, so that the menu announces nothing else.</returns>
    public static bool DisplayAvailableEvent()
    {
        if (!InGameEventsStorage.DataAvailable)
            return false;

        // Without the server's table the local one may lack the server's events, whose states must stay.
        if (ServerStorageLoader.ServerDataLoaded)
            InGameEventsStorage.ClearNotUsed();
        InGameEvent? target = null;
        foreach (var gameEvent in InGameEventsStorage.Events)
        {
            var state = gameEvent.State;
            if (state == EventState.Available)
                ParseEventAction(gameEvent);
            if (state is EventState.Available or EventState.Parsed)
                target ??= gameEvent;
        }

        if (target is null)
            return false;

        DisplayEvent(target);
        return true;
    }

    public static void DisplayEvent(InGameEvent target)
    {
        if (target.displayPopUpName != RewardPopUp)
            MessageManager.GenerateMessage(target.displayName, target.description, null, () => { }, 0f, target.displayPopUpName, null);
        else if (TotalItemsStorage.GetItem(target.actionInfo) is { } gift)
            TNMarketplaceUI.ShowRewardPopUp(gift, target.description, target.displayName, []);
        target.State = EventState.Shown;
    }

    public static void ParseEventAction(InGameEvent value)
    {
        var gift = new SectionItemBase { itemId = value.actionInfo, action = value.action };
        MainVelkManager.ParseAction(gift, SavePriority.NotImportant);
        value.State = EventState.Parsed;
    }
}
