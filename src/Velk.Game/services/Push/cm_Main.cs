namespace CloudMessaging;

/// <summary>Push messaging.</summary>
public static class cm_Main
{
    /// <summary>The device's push token, which is never logged; "0" means none.</summary>
    public static string UserToken { get; set; } = "0";
}
