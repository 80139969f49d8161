namespace Velk.Engine;

public abstract partial class Component
{
    /// <summary>
    /// A collider on this object has begun to overlap another. One of the two is a trigger, and one is a capsule controller
    /// or belongs to a body.
    /// </summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>At each physics step while the overlap lasts.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Also when one of the two is switched off, but not once the other is destroyed.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>
    /// The capsule controller on this object has touched something in a move, or its body has begun to touch something.
    /// </summary>
    protected virtual void OnContact(Contact contact) { }

    internal void CallTrigger(TriggerChange change, Collider other)
    {
        try
        {
            switch (change)
            {
                case TriggerChange.Entered: OnTriggerEntered(other); break;
                case TriggerChange.Stayed: OnTriggerStayed(other); break;
                case TriggerChange.Exited: OnTriggerExited(other); break;
            }
        }
        catch (Exception failure)
        {
            DeviceLog.Exception(failure, this);
        }
    }

    /// <summary>Tells every running component on this object.</summary>
    internal void AnnounceContact(Contact contact)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].CallContact(contact);
        }
    }

    private void CallContact(Contact contact)
    {
        try
        {
            OnContact(contact);
        }
        catch (Exception failure)
        {
            DeviceLog.Exception(failure, this);
        }
    }
}
