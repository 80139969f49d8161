using System.Diagnostics.CodeAnalysis;
using CommonClasses.Events;
using GlobalEventSystem;
using HttpNetworking;
using RemoteSettingsStr;
using SocialSystem;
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

    private static SyncSaves? _instance;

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
        if (!Activated)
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
