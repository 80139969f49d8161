using CharacterModule;
using Gameplay;
using GlobalEventSystem;

namespace UniversalMatch;

/// <summary>Lets the player fire while a match is played, and not before it starts or after it ends.</summary>
public sealed class UMPlaySwitch : Component
{
    /// <summary>Whether a match is being played here.</summary>
    public bool IsPlaying { get; private set; }

    private SceneObject? keysOwner;
    private WeaponKeys? keys;

    public void Switch(bool playing)
    {
        IsPlaying = playing;
        LocalKeys()?.Enabled = playing;
    }

    protected override void OnStarted()
    {
        ges_Main.AddListener(UMManager.StartedKey, OnMatchStarted);
        ges_Main.AddListener(UMManager.MatchFinishedKey, OnMatchFinished);
    }

    protected override void OnUpdate()
    {
        // A character made outside a match would fire at once.
        if (!IsPlaying && LocalKeys() is { Enabled: true } keys)
            keys.Enabled = false;
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(UMManager.StartedKey, OnMatchStarted);
        ges_Main.RemoveListener(UMManager.MatchFinishedKey, OnMatchFinished);
    }

    private WeaponKeys? LocalKeys()
    {
        var player = GameplayManager.LocalPlayer.OrNull();
        if (player != keysOwner)
            (keysOwner, keys) = (player, player?.GetBelow<WeaponKeys>(includeInactive: true));
        return keys.OrNull();
    }

    private void OnMatchStarted(object[] arguments, string key) => Switch(true);

    private void OnMatchFinished(object[] arguments, string key) => Switch(false);
}
