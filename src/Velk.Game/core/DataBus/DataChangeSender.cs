/*
 * Forwards each value to DataManager under the id held at that moment, with no cooldown.
 */
namespace DataManagingSystem;

/// <summary>Lets a scene push values under one id.</summary>
public sealed class DataChangeSender : Component
{
    public string id = "";

    public void DataChanged(float value) => DataManager.UpdateData(id, value);

    public void DataChanged(string value) => DataManager.UpdateData(id, value);

    public void DataChanged(bool value) => DataManager.UpdateData(id, value);

    public void DataChanged(Vector3 value) => DataManager.UpdateData(id, value);

    /// <summary>
    /// Only the first element is sent; an empty array, or a first element of an unsupported type,
    /// sends nothing.
    /// </summary>
    public void DataChanged(object[] values) => DataManager.UpdateData(id, values);
}
