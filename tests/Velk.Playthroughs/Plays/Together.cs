/*
 * Three scripted players meet on one map and move forward only by named cues. Direct starts Bob
 * once Ada is in, and Cy once Bob rests, so Cy joins when both others already stand still.
 * Positions travel as JSON inside the cues: TellPlace sends one, and WaitForSomeoneAt waits until
 * another character shows up there on the waiting player's side. The scripts interlock, so a cue
 * renamed or moved in one of them leaves another waiting.
 */
using Velk.Content.Characters;

namespace Velk.Playthroughs;

internal sealed class Together() : Playthrough("together", "Players on one map see each other run, stop, fall and leave.")
{
    private const float SamePlaceMetres = 0.05f;

    public override void Direct(Stage stage)
    {
        stage.Start("Ada", Runner);
        stage.AwaitCue("Ada is in");
        stage.Start("Bob", Watcher);
        stage.AwaitCue("Bob rests");
        stage.Start("Cy", Latecomer);
    }

    private static void Runner(Player ada)
    {
        var self = Enter(ada);
        var start = self.Transform.Position;
        ada.Cue("Ada is in");

        ada.AwaitCue("Bob watches");
        Run(ada, Key.W, seconds: 0.8f);
        Check.That(Vector3.Distance(start, self.Transform.Position) > 2f);
        TellPlace(ada, "Ada rests", self);

        ada.AwaitCue("Cy has seen both");
        // Ada waits for Cy before she moves, because Cy looks for her at the place told with "Ada
        // rests".
        ada.Hold(Key.A);
        ada.WaitUntil(() => self.Transform.Position.Y < start.Y - 2f);
        ada.Release(Key.A);
        ada.WaitUntil(() => Vector3.Distance(self.Transform.Position.Flat(), start.Flat()) < SamePlaceMetres);
        ada.Idle(1f);
        TellPlace(ada, "Ada is back", self);

        ada.AwaitCue("Bob has seen her back");
        ada.LeaveMap();
        ada.WaitForText("Play");
    }

    private static void Watcher(Player bob)
    {
        var self = Enter(bob);
        var ada = bob.WaitForTheOther();
        var animator = ada.GetBelow<Animator>()!;
        // The cue comes only after the animator is found, since Ada's run lasts 0.8 seconds and
        // starts as soon as she gets it.
        bob.Cue("Bob watches");

        bob.WaitUntil(() => animator.GetBool(FigureParameters.Run) && animator.GetFloat(FigureParameters.ForwardVelocity) > 1f);
        WaitForSomeoneAt(bob, "Ada rests");
        bob.WaitUntil(() => !animator.GetBool(FigureParameters.Run));

        Run(bob, Key.D, seconds: 0.4f);
        bob.Shot("another player");
        var place = TellPlace(bob, "Bob rests", self);
        bob.AwaitCue("Cy has seen both");
        WaitForSomeoneAt(bob, "Ada is back");
        Check.Near(place, self.Transform.Position, SamePlaceMetres);

        bob.Cue("Bob has seen her back");
        bob.WaitUntil(() => ada.IsGone());
        bob.Idle(1f);
        Check.That(self.IsAlive(), "the room outlives its first master");
        bob.Cue("Bob is done");
    }

    private static void Latecomer(Player cy)
    {
        Enter(cy);
        WaitForSomeoneAt(cy, "Ada rests");
        WaitForSomeoneAt(cy, "Bob rests");
        cy.Tap(Key.V);
        cy.Idle(0.5f);
        cy.Shot("three players");
        cy.Cue("Cy has seen both");
        // Cy stays until Bob's last check is over, so the room still holds two players after Ada
        // has left.
        cy.AwaitCue("Bob is done");
    }

    private static SceneObject Enter(Player player)
    {
        player.LaunchToMenu();
        var character = player.EnterFirstMap();
        player.Idle(0.5f);
        return character;
    }

    private static void Run(Player player, Key direction, float seconds)
    {
        player.Hold(direction);
        player.Idle(seconds);
        player.Release(direction);
        player.Idle(1f);
    }

    /// <summary>
    /// The position is read once for the cue and again for the result, so the character must
    /// already be at rest, as it is after Run's closing second of idling.
    /// </summary>
    private static Vector3 TellPlace(Player player, string cue, SceneObject character)
    {
        player.Cue(cue, Json.Write(character.Transform.Position));
        return character.Transform.Position;
    }

    private static void WaitForSomeoneAt(Player player, string cue)
    {
        var place = Json.Read<Vector3>(player.AwaitCue(cue));
        player.WaitUntil(() => RoomSteps.OtherCharacters().Exists(other => Vector3.Distance(other.Transform.Position, place) < SamePlaceMetres));
    }
}
