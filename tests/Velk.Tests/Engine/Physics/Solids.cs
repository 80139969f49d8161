/*
 * Builds solids for the physics tests and records callbacks. Box, Floor and Ramp only work out
 * shapes and hand them to Put, which wraps the collider in an object of its own and returns it, so
 * that a test can go on to change its settings.
 */
namespace Velk.Tests.Engine;

/// <summary>Level geometry for tests, put into the active scene or under a parent.</summary>
internal static class Solids
{
    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default, SceneObject? parent = null) =>
        Put(new BoxCollider { Size = size }, center, angles, parent);

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Box(new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));

    /// <summary>A wedge that rises along z from the middle of its foot.</summary>
    public static ConvexCollider Ramp(
        Vector3 foot, float degrees, float length, float width = 8f, float yaw = 0f, SceneObject? parent = null)
    {
        // For 45 degrees and a length of 2 the wedge rises to 2. The three corners of its side are
        // then doubled to either side of x = 0, giving the six corners of the hull.
        var height = length * MathF.Tan(degrees * Maths.DegreesToRadians);
        Vector3[] side = [new(0f, 0f, 0f), new(0f, 0f, length), new(0f, height, length)];
        var corners = side.SelectMany(corner => new[] { corner with { X = -width / 2f }, corner with { X = width / 2f } });
        return Put(new ConvexCollider { Hull = new ConvexHull(corners) }, foot, new Vector3(0f, yaw, 0f), parent);
    }

    /// <summary>
    /// The position and angles are local to the parent, or to the scene if there is none. The
    /// collider is added before the object joins either, so it never stands there without its
    /// shape.
    /// </summary>
    public static T Put<T>(T collider, Vector3 position, Vector3 angles = default, SceneObject? parent = null) where T : Collider
    {
        var draft = new SceneObject(typeof(T).Name) { Transform = { LocalPosition = position, LocalAngles = angles } };
        draft.Add(collider);
        _ = parent?.AddChild(draft) ?? Scenes.Active.Add(draft);
        return collider;
    }
}

/// <summary>Notes what physics tells its object.</summary>
internal sealed class Witness : Component
{
    /// <summary>
    /// Grows until the test clears it, so a test that judges single moves must empty it before
    /// each.
    /// </summary>
    public List<Contact> Contacts { get; } = [];

    public List<string> TriggerNews { get; } = [];

    protected override void OnContact(Contact contact) => Contacts.Add(contact);

    protected override void OnTriggerEntered(Collider other) => TriggerNews.Add("entered");

    protected override void OnTriggerStayed(Collider other) => TriggerNews.Add("stayed");

    protected override void OnTriggerExited(Collider other) => TriggerNews.Add("exited");
}
