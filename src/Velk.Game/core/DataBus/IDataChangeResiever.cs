namespace DataManagingSystem;

/// <summary>Something that shows the values pushed under one id.</summary>
public interface IDataChangeResiever
{
    string FinalId { get; }

    /// <summary>True once it is destroyed.</summary>
    bool IsNull { get; }

    bool CanBeUpdated(float cooldown);

    void DataChanged(float SingleData);

    void DataChanged(string StringData);

    void DataChanged(bool BooleanData);

    void DataChanged(Vector3 Vector3Data);
}
