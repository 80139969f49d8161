namespace MapsSystem;

/// <summary>Tells the scene when something enters its object's trigger, for sounds and effects.</summary>
public sealed class TouchSensor : Component
{
    public LayerMask mask;

    /// <summary>Whether only the first touch counts.</summary>
    public bool once;

    public SceneEvent onTouched = new();

    private bool wasTouched;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!mask.Contains(other.SceneObject.Layer) || (once && wasTouched))
            return;

        wasTouched = true;
        onTouched.Invoke();
    }
}
