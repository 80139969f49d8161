namespace Velk.Platform;

/// <summary>A message that came by push, with the notification that it carries, if any.</summary>
public sealed record PushMessage(
    string MessageId,
    string MessageType,
    string CollapseKey,
    string From,
    string Link,
    string Priority,
    int TimeToLive,
    bool NotificationOpened,
    string RawData,
    IReadOnlyDictionary<string, string> Data,
    PushNotification? Notification = null,
    string Error = "",
    string ErrorDescription = "");

/// <summary>The visible part of a push message.</summary>
public sealed record PushNotification(string Title, string TitleLocalizationKey, string Body);
