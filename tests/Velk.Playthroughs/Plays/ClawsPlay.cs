/*
 * Checks how a zombie's claw swing looks in four situations: first and third person, each at a
 * wall and in the open. Play runs them as one walk, so each swing depends on where the last step
 * left the zombie and on which view is active. The wall's point is found once and then measures
 * both the approach and the retreat. First person is judged by the height of the arm in the
 * picture, third person by the state of the body's animation.
 */
using CharacterModule;
using Gameplay;
using Velk.Content.Characters;

namespace Velk.Playthroughs.Plays;

/// <summary>
/// A zombie swings its claws at a wall and in the open, in both views: in first person the arm always leaves the picture
/// at its foot, and in third person the body strikes, with the camera before the wall.
/// </summary>
internal sealed class ClawsPlay() : Playthrough("claws", "A zombie swings its claws at a wall and in the open, in both views.")
{
    private const float WallMetres = 1.2f;

    public override void Direct(Stage stage) => stage.Play("Zed", Play);

    /// <summary>
    /// Looked up afresh at each use, so it follows whichever character is the local player at that
    /// moment.
    /// </summary>
    private static Transform Character => GameplayManager.LocalPlayer!.Transform;

    private static void Play(Player player)
    {
        player.LaunchToMenu();
        player.EnterArena("PLAY AS ZOMBIES");
        player.RemoveBots();
        player.Idle(0.5f);
        SwingInFirstPerson(player, "open");

        var wall = NearestWall();
        player.TurnTowards(wall);
        player.Hold(Key.W);
        // Compared without height, since the wall's point is level with the zombie's position and
        // only the distance along the ground matters.
        player.WaitUntil(() => (wall - Character.Position).Flat().Length() < WallMetres, what: "the zombie walks up to the wall");
        player.Release(Key.W);
        player.Idle(0.3f);
        SwingInFirstPerson(player, "wall");

        player.Tap(Key.V);
        player.Idle(1f);
        Check.That(BasicCamera.ActiveCamera is ThirdPersonCamera, "V swaps the view");
        SwingInThirdPerson(player, "wall");
        // Has to run before the zombie walks away. The line goes from one unit above its position
        // to the camera, and a hit would mean that something solid stands between them.
        Check.That(!Physics.Linecast(Character.Position + Vector3.UnitY, Camera.Main!.Transform.Position, out _), "the wall hides nothing of the zombie");

        // The zombie still faces the wall, so half a turn makes the same forward key lead away
        // from it.
        player.Turn(180f);
        player.Hold(Key.W);
        player.WaitUntil(() => (wall - Character.Position).Flat().Length() > 6f, what: "the zombie walks away from the wall");
        player.Release(Key.W);
        player.Idle(1f);
        SwingInThirdPerson(player, "open");
    }

    /// <summary>The nearest solid about the zombie's middle, level with it.</summary>
    private static Vector3 NearestWall()
    {
        var (nearest, point) = (float.MaxValue, Vector3.Zero);
        // Casts 36 rays, from 0 to 350 degrees. The result is the nearest point hit by a ray, not
        // the exact nearest: at 10 metres, neighbouring rays are about 1.7 metres apart.
        for (var degrees = 0f; degrees < 360f; degrees += 10f)
        {
            var ray = new Ray(Character.Position, Rotations.FromAngles(0f, degrees, 0f).Turn(Vector3.UnitZ));
            if (Physics.Raycast(ray, out var hit, 40f, LayerMask.Of(0)) && hit.Distance < nearest)
                (nearest, point) = (hit.Distance, hit.Point);
        }

        // With no hit the distance keeps its starting maximum, so this fails rather than letting
        // the zero point pass for a wall.
        Check.That(nearest < 40f, "a wall stands near the zombie");
        return point;
    }

    private static void SwingInFirstPerson(Player player, string where)
    {
        var highest = player.HighestArmInABlow($"claws {where}");
        // Zero is the picture's lower edge, so a negative height means that the shoulder's end
        // stayed out of sight below it.
        Check.That(highest < 0f, $"the arm leaves the picture at its foot ({where}), yet its shoulder's end rose to {highest:0.00} of its height");
    }

    private static void SwingInThirdPerson(Player player, string where)
    {
        var figure = Character.SceneObject.GetBelow<Animator>()!;
        var hands = figure.GetLayerIndex("Hands");
        var struck = false;
        // Once true it stays true, so a strike that has ended before the check still counts.
        void Watch() => struck |= figure.GetState(hands).Name == FigureParameters.Attack;

        player.Tap(Key.MouseLeft);
        GameLoop.StepBeginning += Watch;
        // A few steps in, the picture shows the swing under way; the idle time after it lets the
        // watch go on.
        player.Step(8);
        player.Shot($"claws {where} third person");
        player.Idle(0.6f);
        GameLoop.StepBeginning -= Watch;
        Check.That(struck, $"the body strikes with the claws ({where})");
    }
}
