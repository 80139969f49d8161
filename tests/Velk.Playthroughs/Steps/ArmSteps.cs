using Gameplay;
using Velk.Content;
using Velk.Content.Characters;

namespace Velk.Playthroughs;

/// <summary>What the player sees of the gloves and the arms in first person.</summary>
public static class ArmSteps
{
    /// <summary>
    /// Strikes once and watches the blow to its end, with a picture at each third of its first half.
    /// </summary>
    /// <returns>
    /// The highest that the shoulder's end of the right arm came in the picture, from 0 at its foot to 1 at its top.
    /// Below 0, the arm left the picture at its foot all the while.
    /// </returns>
    public static float HighestArmInABlow(this Player player, string shots)
    {
        var character = GameplayManager.LocalPlayer!;
        var arm = Scenes.FindAll<ArmsLook>().Single(look => look.SceneObject.Root == character).parts[Bone.RightUpperArm];
        var hands = Camera.Running.Single(camera => camera.Mask == LayerMask.Of(Layers.FirstPerson));
        var highest = float.MinValue;
        void Watch()
        {
            var shoulder = hands.Viewpoint.ToViewport(arm.Transform.Position);
            highest = MathF.Max(highest, shoulder.Z > 0f ? shoulder.Y : float.MinValue);
        }

        player.Tap(Key.MouseLeft);
        GameLoop.StepBeginning += Watch;
        for (var shot = 0; shot < 3; shot++)
        {
            player.Step(4);
            player.Shot($"{shots} {shot}");
        }

        player.Idle(0.4f);
        GameLoop.StepBeginning -= Watch;
        return highest;
    }
}
