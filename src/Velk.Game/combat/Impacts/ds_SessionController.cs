/*
 * Places decals and recycles them per parameter index. SpawneDecal either moves the oldest live
 * decal of that index or loads the template and instantiates a new one in the callback, so a new
 * decal can appear later than the call. OnStarted makes this controller the session that ds_Main
 * sends hits to.
 */
using ResourcesPreloader;

namespace DecalSpawner;

/// <summary>The scene's decals, a bounded number of each kind: beyond it the oldest moves to the newest hit.</summary>
public sealed class ds_SessionController : Component
{
    public readonly Dictionary<int, List<SceneObject>> SpawnedDecals = [];

    public void SpawneDecal(int index, Vector3 point, Vector3 normal)
    {
        if (ds_Main.Params is not { } parameters)
            return;

        SceneObject? reused = null;
        if (!SpawnedDecals.TryGetValue(index, out var placed))
        {
            SpawnedDecals[index] = placed = [];
        }
        else
        {
            // Destroyed decals go first, so they neither count towards the limit nor get picked
            // for reuse.
            placed.RemoveAll(static decal => decal.IsGone());
            if (placed.Count > parameters.MaxDecalsPerType)
            {
                reused = placed[0];
                placed.RemoveAt(0);
            }
        }

        var rotation = Rotations.Between(Vector3.UnitZ, normal);
        if (reused is not null)
        {
            Place(reused, point, rotation);
            // Appending here as well keeps the list in order of placing, so index 0 is the oldest.
            placed.Add(reused);
            return;
        }

        rp_Main.LoadAsync<SceneObject>(parameters.Decals[index].Template, template =>
        {
            if (template is null || this.IsGone())
                return;

            var decal = rp_Main.Instantiate(template, point, rotation, activate: false);
            Place(decal, point, rotation);
            placed.Add(decal);
        });
    }

    protected override void OnStarted() => ds_Main.NewController(this);

    private void Place(SceneObject decal, Vector3 point, Quaternion rotation)
    {
        decal.SetParent(SceneObject);
        decal.Transform.Position = point;
        decal.Transform.Rotation = rotation;
        decal.Active = true;
    }
}
