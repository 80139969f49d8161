namespace Notification3d;

/// <summary>The groups of floating values, loaded once by name.</summary>
public sealed class Notification3DSettings : ISharedAsset
{
    public const string Path = "Notification3DSettings";

    public List<NotificationSetting> _settings = [];

    private Dictionary<string, NotificationSetting>? byId;

    /// <summary>The groups by id.</summary>
    public IReadOnlyDictionary<string, NotificationSetting> Settings => byId ??= _settings.ToDictionary(setting => setting.groupId);
}
