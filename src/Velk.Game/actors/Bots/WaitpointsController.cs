using CustomDebugger;

namespace ZidEzuVa;

/// <summary>The scene's waypoints, gathered into their groups the first time a bot asks for one.</summary>
public sealed class WaitpointsController : Component
{
    public static WaitpointsController? Intance { get; private set; }

    /// <summary>Group n holds the waypoints whose group id is n.</summary>
    public List<List<WaitPoint>> waitPoints = [];

    /// <summary>A waypoint for a bot of that team, or none where its group has no points.</summary>
    public WaitPoint? GetPoint(int targetNum, WaitpointGenerateType type)
    {
        if (waitPoints.Count == 0)
            Gather();

        switch (type)
        {
            case WaitpointGenerateType.targetRandom:
                return targetNum >= 0 && targetNum < waitPoints.Count ? Any(waitPoints[targetNum]) : null;
            case WaitpointGenerateType.totalRandom:
                return waitPoints.Count > 0 ? Any(Rng.Pick(waitPoints)) : null;
            default:
                return waitPoints is [[var first, ..], ..] ? first : null;
        }
    }

    protected override void OnCreated() => Intance = this;

    protected override void OnDestroyed()
    {
        if (Intance == this)
            Intance = null;
    }

    private void Gather()
    {
        foreach (var point in Scenes.FindAll<WaitPoint>())
        {
            if (point.groupId < 0)
            {
                Debugger.Warning($"<WaitpointsController> [GetPoint] the waypoint {point.SceneObject.Name} has the group {point.groupId}");
                continue;
            }

            while (waitPoints.Count <= point.groupId)
                waitPoints.Add([]);
            waitPoints[point.groupId].Add(point);
        }
    }

    private static WaitPoint? Any(List<WaitPoint> group) => group.Count > 0 ? Rng.Pick(group) : null;
}
