using System.Diagnostics.CodeAnalysis;
using CommonClasses;
using CommonClasses.Events;
using GlobalEventSystem;
using HttpNetworking;
using RemoteSettingsStr;
using SocialSystem;
using UI.Messages;
using static HttpNetworking.hnet_Parameters;

namespace Utility;

/// <summary>
/// Mirrors the save document to the backend. At launch the newer of the two copies wins; after that an important change
/// is uploaded at once and any other with the next batch.
/// </summary>
public sealed class SyncSaves : Component, ISaveChangeListener
{
    public const string UploadedEvent = "UserInfoSended";

    private const string SyncDeltaKey = "networking_SyncDelta";
    private const float DefaultSyncDeltaSeconds = 5f;
    private const int AccountExists = 1;

    private static SyncSaves? _instance;

    /// <summary>True while the backend may hold a save that the player has yet to decide about.</summary>
    private static bool restorePending;

    public bool syncEnabled;
    public BoolEventGroup onSyncFinished = new();

    private bool importantPending;
    private bool batchPending;
    private float syndDelta;
    private float syncTimer;

    public static SyncSaves? Instance => _instance.IsAlive() ? _instance : _instance = Scenes.Find<SyncSaves>();

    /// <summary>Whether changes are uploaded. It goes on once the backend's copy has been read.</summary>
    public static bool Activated { get; set; }

    /// <summary>Seconds that a batch waits.</summary>
    public float SyncDelta
    {
        get
        {
            if (syndDelta <= 0f && rms_Main.Exist(SyncDeltaKey))
                syndDelta = rms_Main.GetFloat(SyncDeltaKey);
            return syndDelta > 0f ? syndDelta : DefaultSyncDeltaSeconds;
        }
    }

    /// <summary>The first synchronisation. The result is false when the backend gave no usable answer.</summary>
    public static void Activate(Action<bool> result)
    {
        if (Instance is not { syncEnabled: true } sync)
        {
            result(true);
            return;
        }

        sync.RegisterListener();
        hnet_Main.Send(RequestTypes.GetUserInfo, reply => result(sync.TryReconcile(reply)));
    }

    /// <summary>After a sign-in: offers the account's stored save, if it has one. Uploads wait for the outcome.</summary>
    /// <param name="onFinished">Called only when the player has restored it.</param>
    public static void CheckAndResolveSaveConflicts(Action? onFinished)
    {
        restorePending = true;
        hnet_Main.Send(RequestTypes.GetUserInfo, reply =>
        {
            if (reply is null)
                return;

            if (BackendReply.IsError(reply))
                restorePending = false;
            else if (TryReadStored(reply, out var stored) && stored.ResponseCode == AccountExists)
                OfferRestore(stored.Data, onFinished);
        });
    }

    public void Activate(bool connectionReached)
    {
        if (connectionReached)
            Activate(onSyncFinished.Invoke);
        else
            onSyncFinished.Invoke(false);
    }

    public void RegisterListener() => SavingStorage.RegisterListener(this);

    public bool CheckNull() => !this.IsAlive();

    // Only the fact of a change is kept: an upload sends the document as it stands then, so it is never a stale one.
    public void SavesChanged(string info, SavePriority priority)
    {
        if (!Activated)
            return;

        if (priority == SavePriority.Important)
            importantPending = true;
        else
            batchPending = true;
    }

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    protected override void OnLateUpdate()
    {
        if (!Activated || restorePending)
            return;

        if (importantPending)
        {
            Upload();
        }
        else if (batchPending && (syncTimer += GameTime.Delta) > SyncDelta)
        {
            syncTimer = 0f;
            Upload();
        }
    }

    private static bool TryReadStored(string reply, [NotNullWhen(true)] out GetUserInfoClass? stored) =>
        BackendReply.TryRead(reply, out stored) && SavingStorage.TryParse(stored.Data, out _);

    private static void OfferRestore(string document, Action? onFinished)
    {
        var yes = Answer("Yes", Styles.StyleType.Positive, Restore);
        var no = Answer("No", Styles.StyleType.Negative, null);
        const string question = "You have saved account, do you want to restore?";
        MessageManager.GenerateMessage("Warning", question, [yes, no], () => restorePending = false, 0f, MessageManager.ErrorPopUp, null);

        // A restored account is known to the backend, so its player is no longer new.
        void Restore()
        {
            SavingStorage.TryResync(document, null);
            SocialApiMain.IsNewUser = false;
            onFinished?.Invoke();
        }
    }

    private static MessageButton Answer(string label, Styles.StyleType style, MessageDelegate? action) =>
        MessageButton.Closing(label, action).Styled(style);

    private bool TryReconcile(string? reply)
    {
        if (reply is null)
            return false;

        if (BackendReply.IsError(reply))
        {
            SocialApiMain.IsNewUser = true;
            importantPending = true;
        }
        else if (TryReadStored(reply, out var stored))
        {
            SavingStorage.TryResync(stored.Data, _ => importantPending = true);
        }
        else
        {
            return false;
        }

        Activated = true;
        return true;
    }

    private void Upload()
    {
        importantPending = batchPending = false;
        hnet_Main.Send(RequestTypes.SendUserInfo, AnnounceIfStored, SavingStorage.FormatedData);
    }

    private static void AnnounceIfStored(string? reply)
    {
        if (BackendReply.IsOk(reply))
            ges_Main.Call(UploadedEvent, []);
    }

    /// <summary>The backend's reply when it holds a save.</summary>
    public sealed class GetUserInfoClass
    {
        public string Data = "";
        public int ResponseCode;
    }
}
