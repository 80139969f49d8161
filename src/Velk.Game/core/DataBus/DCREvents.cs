/*
 * Turns values pushed through DataManager into scene events, with one event for each value type.
 * The base class registers it under its id; a push then reaches the overload for its type, which
 * may drop a repeat, raises the event and remembers the value.
 */
using CommonClasses.Events;

namespace DataManagingSystem;

/// <summary>Passes the values of its id on to scene events.</summary>
public sealed class DCREvents : DataChangeResiever
{
    /// <summary>
    /// Compared with a squared distance, so the limit is 1e-5 units: a move of 0.00002 gives 4e-10
    /// and passes, one of 0.000005 gives 2.5e-11 and is dropped.
    /// </summary>
    private const float SameVectorSquaredDistance = 1e-10f;

    public FloatSceneEvent floatEvent = new();
    public StringSceneEvent stringEvent = new();
    public BoolEventGroup boolEvent = new();
    public Vector3SceneEvent vector3Event = new();

    /// <summary>Drops a value that equals the last one, which at first is its type's zero.</summary>
    public bool updateOnlyChanges;

    private float lastFloat;
    private string? lastString;
    private bool lastBool;
    private Vector3 lastVector3;

    public override void DataChanged(float SingleData)
    {
        if (updateOnlyChanges && SingleData == lastFloat)
            return;

        floatEvent.Invoke(SingleData);
        lastFloat = SingleData;
    }

    public override void DataChanged(string StringData)
    {
        if (updateOnlyChanges && StringData == lastString)
            return;

        stringEvent.Invoke(StringData);
        lastString = StringData;
    }

    public override void DataChanged(bool BooleanData)
    {
        if (updateOnlyChanges && BooleanData == lastBool)
            return;

        boolEvent.Invoke(BooleanData);
        lastBool = BooleanData;
    }

    public override void DataChanged(Vector3 Vector3Data)
    {
        // Measured from the last vector passed on, not the last received, so slow drift adds up
        // until it passes.
        if (updateOnlyChanges && Vector3.DistanceSquared(Vector3Data, lastVector3) < SameVectorSquaredDistance)
            return;

        vector3Event.Invoke(Vector3Data);
        lastVector3 = Vector3Data;
    }
}
