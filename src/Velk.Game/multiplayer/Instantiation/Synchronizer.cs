using MultiplierSystem;
using ResourcesPreloader;
using Velk.Rooms;

namespace NetworkInstantiator;

/// <summary>The rooms client's object pool. One must stand in every scene in which networked objects are created.</summary>
public sealed class Synchronizer : Component, INetworkPool
{
    public SceneObject? Instantiate(string templatePath, Vector3 position, Quaternion rotation) =>
        NetworkInstantiator.Instantiate(templatePath, position, rotation);

    public void Destroy(SceneObject instance)
    {
        foreach (var view in instance.GetAllBelow<NetworkView>(includeInactive: true))
            view.ClearIdentity();

        MultiplierMainManager.ForgetInstance(instance);
        rp_Main.Destroy(instance);
    }

    protected override void OnCreated()
    {
        NetworkInstantiator.NewSync(this);
        RoomsNetwork.Pool = this;
    }
}
