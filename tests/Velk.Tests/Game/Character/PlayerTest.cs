/*
 * Sets up an offline room with a floor, the controls and a spawned player, and gives derived tests
 * short ways to press keys, turn, move the player and read its motion. The constructor runs before
 * each test, so each begins with a fresh player that has had a few steps to settle.
 */
using CharacterModule;
using Gameplay;
using MultiplierSystem;
using Velk.Content.Player;
using Velk.Tests.Engine;

namespace Velk.Tests.Game.Character;

/// <summary>The real player and its controls, standing at the origin of a wide floor and facing along z.</summary>
public abstract class PlayerTest : GameTest
{
    protected PlayerTest()
    {
        OfflineRoom.Enter();
        Floor = Solids.Floor();
        PlayerControls.AddTo(Scene);
        Player = MultiplierMainManager.MPInstantiate(PlayerTemplate.LoadPath, Vector3.UnitY, Quaternion.Identity, 0, false)!;
        // The local player is set before the first step, so components that look it up while
        // stepping find this one.
        GameplayManager.LocalPlayer = Player;
        Movement = Player.Require<CharacterManager>();
        Step(5);
    }

    protected BoxCollider Floor { get; }

    protected SceneObject Player { get; }

    protected CharacterManager Movement { get; }

    protected Vector3 Position { get => Player.Transform.Position; set => Player.Transform.Position = value; }

    protected Vector3 Velocity => Movement.Controller.Velocity;

    /// <summary>
    /// Wrapped around zero, so an angle of 350 reads as -10.
    /// </summary>
    protected float Yaw => Maths.DeltaAngle(0f, Player.Transform.Angles.Y);

    protected string State => Movement.statesController.GetState(StatesController.StateType.Mooving);

    protected static void Hold(params Key[] keys) => Array.ForEach(keys, InputFeed.Press);

    protected static void Turn(float degreesRight, float degreesUp = 0f)
    {
        // Ten units of mouse movement make one degree.
        InputFeed.MoveMouse(new Vector2(degreesRight, degreesUp) * 10f);
        Step();
    }

    /// <summary>Steps until it lands, and answers how high above its start it got.</summary>
    protected float FlyToLanding()
    {
        var (start, top) = (Position.Y, Position.Y);
        // The condition also records the peak. Being grounded counts only once the player is below
        // that peak, so the wait does not end before take-off.
        StepUntil(() => (top = MathF.Max(top, Position.Y)) > Position.Y && Movement.IsGrounded);
        return top - start;
    }
}
