namespace SocialSystem;

/// <summary>Signs the player in as soon as it is created, and remembers how the last attempt went.</summary>
public class SocialApiInitializator : Component
{
    private static SocialApiInitializator? _instance;

    public static InitializationState State { get; protected set; }

    public static SocialApiInitializator? Instance =>
        _instance.IsAlive() ? _instance : _instance = Scenes.Find<SocialApiInitializator>();

    public static void TryConect(SocialSystemDeleagte? onConnected)
    {
        State = InitializationState.Started;
        SocialApiMain.Activate((success, textInfo) => AutorizationSuccess(success is true, onConnected, textInfo));
    }

    public static void AutorizationSuccess(bool success, SocialSystemDeleagte? onConnected, string? textInfo)
    {
        onConnected?.Invoke(success, textInfo);
        State = success ? InitializationState.Succeed : InitializationState.Failed;
    }

    protected override void OnCreated() => TryConect(null);
}

/// <summary>How far a sign-in attempt has come.</summary>
public enum InitializationState
{
    Started,
    Succeed,
    Failed,
}
