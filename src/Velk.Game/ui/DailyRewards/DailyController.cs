/*
 * Loads the daily state before telling its listeners, and on a later return to the game opens the
 * pop-up if a reward is due and the connection check succeeds.
 */
using GlobalEventSystem;
using Helpers;
using HttpNetworking;
using UI.Messages;
using Velk.Game;

namespace DailyRewards;

/// <summary>Starts the daily rewards with the menu, and offers a due reward again when the game comes back to the front.</summary>
public sealed class DailyController : Component
{
    public SceneEvent onInitialized = new();

    public void InitDailyRewards()
    {
        DailyMain.Init();
        onInitialized.Invoke();
    }

    protected override void OnEnabled() => ges_Main.AddListener(ServerTimePinger.PausedEvent, Resumed);

    protected override void OnDisabled() => ges_Main.RemoveListener(ServerTimePinger.PausedEvent, Resumed);

    private void Resumed(object[] data, string key)
    {
        // A first value of false means that the game has resumed.
        if (data is not [false, ..] || MessageManager.PopUpIsOpened || !DailyMain.RewardAvailable || DailyMain.PopupWasOpened)
            return;

        hnet_Main.CheckInternetConnection(connected =>
        {
            // The answer comes later, when the pop-up may have been offered or this component
            // destroyed.
            if (!connected || DailyMain.PopupWasOpened || this.IsGone())
                return;

            DailyMain.PopupWasOpened = true;
            UIMain.Instance?.OpenPopUP(DailyMain.PopUpInfo);
        });
    }
}
