/*
 * Gives a bot's root the two components that drive it: the brain that moves and turns it, and the
 * target manager that looks for enemies by casting rays.
 */
using ZidEzuVa;

namespace Velk.Content.Actors;

/// <summary>How a bot looks about, notices its targets and moves after them.</summary>
internal static class BotMind
{
    private static readonly Vector3 Eyes = new(0f, 1.62f, 0f);

    public static MainAI AddBrain(SceneObject root)
    {
        // BotStates.AddTo finds this child by its name to synchronize its pitch, so the brain must
        // be added before the states.
        var eyes = root.AddChild("Eyes", Eyes).Transform;
        return root.Add(new MainAI
        {
            runMultiplier = 1.5f,
            acceleration = 20f,
            angularSpeed = 360f,
            bodyDamping = 8f,
            headDamping = 10f,
            walkDistance = 5f,
            waitingTime = 2f,
            targetLostTime = 4f,
            head = eyes,
            eyeRayPoint = eyes,
        });
    }

    /// <summary>
    /// The rays' layers include the one that holds the chest box from BotBody, which is switched
    /// off while a bot is dead.
    /// </summary>
    public static TargetManager AddTargets(SceneObject root) => root.Add(new TargetManager
    {
        horizontalVisibilityAngle = 140f,
        verticalVisibilityAngle = 140f,
        extraNoticeDistance = 6f,
        normaNoticelDistance = 35f,
        rayCastCD = 0.21f,
        rayCastLayers = LayerMask.Of(Layers.Default, Layers.Sight),
        waitpointGenerateType = WaitpointGenerateType.targetRandom,
    });
}
