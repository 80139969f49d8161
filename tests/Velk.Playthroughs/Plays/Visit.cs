/*
 * Takes one player from the menu into a map, through a pause and out, then in again to lose the
 * server. Play runs the steps in order, while Direct waits for the cue "in the room again" and
 * only then stops the server. The last entry happens without a server and must therefore report
 * the offline room mode.
 */
using Gameplay;
using MapsSystem;
using Marketplace;
using MultiplierSystem;
using UI.Messages;

namespace Velk.Playthroughs;

internal sealed class Visit() : Playthrough("visit", "From the menu into a map, paused and out again; then the server goes away.")
{
    public override void Direct(Stage stage)
    {
        stage.Start("Ada", Play);
        stage.AwaitCue("in the room again");
        stage.StopServer();
    }

    private static void Play(Player ada)
    {
        ada.LaunchToMenu();
        var character = EnterWatchingTheScreen(ada);
        PauseAndResume(ada, character);
        ada.LeaveMap();
        Check.That(!Cursor.IsCaptured && !MessageManager.PopUpIsOpened && !MultiplierMainManager.IsInRoom);

        ada.EnterFirstMap();
        LoseTheServerWhilePaused(ada);

        ada.EnterFirstMap();
        Check.Equal(RoomType.ofline, MultiplierMainManager.CurrentMode);
        ada.LeaveMap();
    }

    private static SceneObject EnterWatchingTheScreen(Player ada)
    {
        ada.WaitForText("Play");
        // Read before the map is opened, so that the check after spawning can show that entering
        // cost exactly one.
        var energy = CurrencyMain.GetCurrency(CostType.energy);
        ada.OpenMaps();
        ada.SelectMap(MapsList.Maps[0]);
        ada.Shot("map");
        ada.Click("PLAY 1");
        ada.WaitForScene("Main");
        ada.WaitForText("First Steps");
        ada.Shot("loading");

        var character = ada.WaitForSpawn();
        Check.Near(0, GameplayManager.GameProgressTime, within: 0.1);
        Check.Equal(energy - 1, CurrencyMain.GetCurrency(CostType.energy));

        // W stays down when this method returns; PauseAndResume relies on that and releases it at
        // its end.
        ada.Hold(Key.W);
        ada.Idle(0.3f);
        Check.That(ada.TextOf("Speed").StartsWith('5'));
        Check.Equal($"{GameplayManager.GameProgressTime:F2}", ada.TextOf("Clock"));
        ada.Shot("running");
        return character;
    }

    private static void PauseAndResume(Player ada, SceneObject character)
    {
        ada.Tap(Key.Escape);
        ada.WaitUntil(() => ada.CanClick("Resume"));
        // With W still held, the character must stay within a millimetre during the pause while
        // the progress time runs on. After resuming, it has to gain more than half a metre in Z
        // without a new key press.
        var (place, time) = (character.Transform.Position, GameplayManager.GameProgressTime);
        ada.Idle(0.5f);
        ada.Shot("paused");
        Check.Near(place, character.Transform.Position, within: 0.001f);
        Check.That(GameplayManager.GameProgressTime > time && !Cursor.IsCaptured);

        ada.Tap(Key.Escape);
        ada.WaitUntil(() => Cursor.IsCaptured && character.Transform.Position.Z > place.Z + 0.5f);
        ada.Release(Key.W);
    }

    private static void LoseTheServerWhilePaused(Player ada)
    {
        ada.ExpectErrors("Request Type", "Response is null", "[OnDisconnected]", "Result is null");
        ada.Tap(Key.Escape);
        // Sent after Escape, because this cue makes Direct stop the server and the loss has to
        // arrive during the pause.
        ada.Cue("in the room again");
        ada.WaitForScene("Menu");
        ada.WaitForText("Connection Error");
        ada.Idle(0.5f);
        // Several errors are expected from the lost connection, yet they must end in a single
        // pop-up.
        Check.Equal(1, Scenes.FindAll<InfoPopUP>().Count);
        Check.That(MessageManager.PopUpIsOpened);
        ada.Click("CLOSE");
        ada.Idle(0.5f);
    }
}
