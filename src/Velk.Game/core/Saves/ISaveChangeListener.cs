namespace Utility;

/// <summary>Hears of every write to the save that is meant to be synced.</summary>
public interface ISaveChangeListener
{
    void RegisterListener();

    /// <param name="info">The whole document as it was stored.</param>
    void SavesChanged(string info, SavePriority priority);

    /// <summary>True once the listener is gone.</summary>
    bool CheckNull();
}
