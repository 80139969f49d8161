using GlobalEventSystem;
using Utility;

namespace CloudMessaging;

/// <summary>Starts push messaging after the first successful upload of the player's data, then goes away.</summary>
public sealed class cm_Initializator : Component
{
    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        ges_Main.AddListener(SyncSaves.UploadedEvent, UserInfoSended);
    }

    protected override void OnDestroyed() => ges_Main.RemoveListener(SyncSaves.UploadedEvent, UserInfoSended);

    public void UserInfoSended(object[] data, string key)
    {
        if (this.IsGone())
            return;

        cm_Main.Init();
        SceneObject.Destroy();
    }
}
