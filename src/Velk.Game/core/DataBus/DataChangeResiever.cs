namespace DataManagingSystem;

/// <summary>The base of receivers: it joins the bus when it starts, and leaves when it is destroyed.</summary>
public class DataChangeResiever : Component, IDataChangeResiever
{
    public string id = "";

    private float cooldownTimer;
    private bool cooldownIsDirty = true;

    public virtual bool IsNull => this.IsGone();

    public virtual string FinalId => id;

    /// <summary>The cooldown counts one frame's time for each push offered, so it suits values pushed in every frame.</summary>
    public virtual bool CanBeUpdated(float cooldown)
    {
        if (cooldown <= 0f)
            return true;

        cooldownTimer += GameTime.Delta;
        if (cooldownTimer < cooldown && !cooldownIsDirty)
            return false;

        cooldownIsDirty = false;
        cooldownTimer = 0f;
        return true;
    }

    public virtual void DataChanged(float SingleData) { }

    public virtual void DataChanged(string StringData) { }

    public virtual void DataChanged(bool BooleanData) { }

    public virtual void DataChanged(Vector3 Vector3Data) { }

    protected override void OnStarted() => DataManager.RegisterResiever(this);

    protected override void OnDestroyed() => DataManager.RemoveResiever(this);
}
