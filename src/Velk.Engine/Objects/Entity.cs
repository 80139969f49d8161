using System.Diagnostics.CodeAnalysis;

namespace Velk.Engine;

/// <summary>Something in a scene that can be destroyed: a scene object or a component. It stays usable as a key afterwards.</summary>
public abstract class Entity
{
    private static int lastInstanceId;

    private protected Entity() => InstanceId = Interlocked.Increment(ref lastInstanceId);

    public int InstanceId { get; }

    internal bool WasDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the step.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    /// <summary>Destroys this after some scaled seconds.</summary>
    public void DestroyAfter(float seconds) => RoutineRunner.Start(this, WaitThenDestroy(seconds), endsWhenInactive: false);

    internal abstract void DestroyNow();

    private IEnumerable<Wait> WaitThenDestroy(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}

/// <summary>Tests that treat a missing entity and a destroyed one alike.</summary>
public static class EntityLiveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { WasDestroyed: false };

    public static bool IsGone([NotNullWhen(false)] this Entity? entity) => !entity.IsAlive();

    /// <summary>The entity, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
