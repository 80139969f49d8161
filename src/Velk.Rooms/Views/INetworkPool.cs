namespace Velk.Rooms;

/// <summary>Where networked objects come from and go back to.</summary>
public interface INetworkPool
{
    /// <summary>An inactive instance in a loaded scene, or null. It is activated once its views have their ids.</summary>
    SceneObject? Instantiate(string templatePath, Vector3 position, Quaternion rotation);

    void Destroy(SceneObject instance);
}
