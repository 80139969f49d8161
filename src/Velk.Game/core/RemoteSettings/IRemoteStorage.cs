namespace RemoteSettingsStr.Storages;

/// <summary>A source of remote settings. It reports each finished load to <see cref="rms_Main.LoadHandler"/>.</summary>
public interface IRemoteStorage
{
    void Init(bool connectionReached);

    void RequestData();

    bool Exist(string key);

    int GetInt(string key);

    float GetFloat(string key);

    bool GetBool(string key);

    string GetString(string key);
}
