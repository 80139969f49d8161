using MapsSystem;
using Velk.Content.Sounds;
using Element = GameplayElement.GameplayElement;

namespace Velk.Content.MapKit;

/// <summary>
/// The triggers that pieces are wired with. Each stands on an object of its own; boxes are in its parent's space.
/// </summary>
internal static class Elements
{
    /// <summary>From the floor to the middle of a character that stands on it.</summary>
    public static readonly Vector3 Standing = new(0f, 1.1f, 0f);

    private const float ZoneHeight = 7f;

    /// <summary>The room above a floor of that size, too high to jump over.</summary>
    public static Bounds Above(Vector3 floorSize) =>
        Bounds.Around(new Vector3(0f, ZoneHeight / 2f, 0f), floorSize with { Y = ZoneHeight });

    public static Element Add(SceneObject parent, Element.Type type, Bounds box, Vector3 at = default)
    {
        var trigger = parent.AddChild(type.ToString(), at);
        trigger.Add(new BoxCollider { Center = box.Center - at, Size = box.Size, IsTrigger = true });
        return trigger.Add(new Element { ElementType = type });
    }

    public static void AddDeadly(SceneObject parent, Bounds box) =>
        Add(parent, Element.Type.Deadly, box).TransmitData.Integer = (int)Element.VFXList.CartoonExplosion;

    /// <summary>Its point has no tags, or players would start there.</summary>
    public static Element AddCheckpoint(SceneObject parent, Vector3 floorSize)
    {
        var checkpoint = Add(parent, Element.Type.Respawn, Above(floorSize), Standing);
        checkpoint.SceneObject.Add(new SpawnPoint { pointTags = [] });
        return checkpoint;
    }

    /// <summary>Plays a sound when the player touches the element, and answers that event for more effects.</summary>
    public static SceneEvent Sounds(this Element element, AudioClip clip, bool once = false)
    {
        var touched = element.SceneObject.Add(new TouchSensor { mask = element.Mask, once = once }).onTouched;
        touched.Plays(clip);
        return touched;
    }
}
