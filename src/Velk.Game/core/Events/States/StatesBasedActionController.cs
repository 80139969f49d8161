/*
 * Keeps three static flags and passes them to BoolState entries, each of which raises its event
 * only at the moment it is set to. Setting a flag announces it to the controllers that Scenes
 * finds, while creation, start, each frame and ForceCall replay the current flags on one
 * controller. Because the flags are static, a controller created later still shows values set
 * before it existed.
 */
namespace Helpers;

/// <summary>Holds three flags of the whole process, and shows them to a scene as bool events.</summary>
public sealed class StatesBasedActionController : Component
{
    public BoolState newUser = new();
    public BoolState connectionProblems = new();
    public BoolState outdatedVersion = new();

    private static bool _isNewUser;
    private static bool _connectionProblems;
    private static bool _outdatedVersion;

    public static bool IsNewUser
    {
        get => _isNewUser;
        // The assignment runs while the arguments are evaluated, so listeners that read the flag
        // already get the new value. Setting an equal value announces it again.
        set => Announce(static each => each.newUser, _isNewUser = value);
    }

    public static bool ConnectionProblems
    {
        get => _connectionProblems;
        set => Announce(static each => each.connectionProblems, _connectionProblems = value);
    }

    public static bool OutdatedVersion
    {
        get => _outdatedVersion;
        set => Announce(static each => each.outdatedVersion, _outdatedVersion = value);
    }

    public bool InstIsNewUser { set => IsNewUser = value; }

    public bool InstConnectionProblems { set => ConnectionProblems = value; }

    public bool InstOutdatedVersion { set => OutdatedVersion = value; }

    public void ForceCall() => Refresh(UpdateType.forceCall);

    protected override void OnCreated() => Refresh(UpdateType.awake);

    protected override void OnStarted() => Refresh(UpdateType.start);

    protected override void OnUpdate() => Refresh(UpdateType.loop);

    private static void Announce(Func<StatesBasedActionController, BoolState> stateOf, bool value)
    {
        foreach (var controller in Scenes.FindAll<StatesBasedActionController>())
            stateOf(controller).Refresh(UpdateType.onChange, value);
    }

    /// <summary>
    /// Offers all three flags, and each state ignores a type other than its own. A state left at
    /// the default, awake, fires only from OnCreated.
    /// </summary>
    private void Refresh(UpdateType type)
    {
        newUser.Refresh(type, IsNewUser);
        connectionProblems.Refresh(type, ConnectionProblems);
        outdatedVersion.Refresh(type, OutdatedVersion);
    }
}
