/*
 * Supplies the guest's profile from a name kept in the preferences, which the first read creates
 * and saves through the setter.
 */
namespace SocialSystem;

/// <summary>The guest, whose name is made up once for each installation unless the player chooses one.</summary>
public sealed class DefaultUser : IUserProfile
{
    private const string NameKey = "AutoCreatedUserName";
    private const string GuestPrefix = "Guest#";
    private const int MinGuestNumber = 1000;
    private const int GuestNumberLimit = 99999;

    public string userName
    {
        get
        {
            if (!Preferences.Has(NameKey))
                userName = GuestPrefix + Utility.Random.Range(MinGuestNumber, GuestNumberLimit);
            return Preferences.GetString(NameKey);
        }
        set
        {
            Preferences.SetString(NameKey, value);
            Preferences.Flush();
        }
    }

    /// <summary>
    /// Judged by the prefix alone: "Guest#1234" counts as unchanged, even if typed by the player.
    /// Reading this may also create the name.
    /// </summary>
    public bool NameWasChanged => !userName.Contains(GuestPrefix);

    public string id => "";

    public bool isFriend => false;

    public UserState state => UserState.Offline;
}
