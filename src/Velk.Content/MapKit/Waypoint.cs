using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>A place on the floor that a runner heads for, and what it does on getting there.</summary>
public sealed record Waypoint([property: JsonRequired] Vector3 At, RouteAction Then = RouteAction.Run)
{
    /// <summary>Makes the runner stand here until the map clock, counted round a mover's period, reaches that second.</summary>
    public RouteWait? Wait { get; init; }
}

/// <summary>How a runner goes on from a waypoint.</summary>
public enum RouteAction
{
    Run,
    Jump,
}

/// <summary>A moment that comes round again: <paramref name="Until"/> seconds into each <paramref name="Period"/>.</summary>
public sealed record RouteWait([property: JsonRequired] float Until, [property: JsonRequired] float Period);
