/*
 * Maps each supported view to a camera and passes selection, look input and targets on to them.
 * The map is filled when Cameras is read: a view without a camera is searched for again on each
 * read, and once found it keeps its entry. Look input reaches only the selected camera, while a
 * new target goes to all those mapped.
 */
namespace CharacterModule;

/// <summary>A character's cameras, one for each view, of which one is selected.</summary>
public sealed class CameraManager : Component
{
    private static readonly ViewType[] AllViews = Enum.GetValues<ViewType>();

    public List<ViewType> supportedCameraTypes = [];

    /// <summary>A view that none of these serves takes the first fitting camera of the scene.</summary>
    public List<BasicCamera> _cameras = [];

    private readonly OrderedDictionary<ViewType, BasicCamera> camerasDict = [];
    private ViewType selectedCamera;

    public OrderedDictionary<ViewType, BasicCamera> Cameras
    {
        get
        {
            foreach (var view in AllViews)
            {
                if (supportedCameraTypes.Contains(view) && !camerasDict.ContainsKey(view) && FindCamera(view) is { } camera)
                    camerasDict.Add(view, camera);
            }

            return camerasDict;
        }
    }

    /// <summary>
    /// Null if the selected view has no camera, or if its camera has been destroyed, since the
    /// entry stays in the map.
    /// </summary>
    public BasicCamera? SelectedCamera => Cameras.GetValueOrDefault(selectedCamera).OrNull();

    public void SelectCamera(int num) => SelectCamera((ViewType)num);

    public void SelectCamera(ViewType viewType)
    {
        selectedCamera = viewType;
        // Each mapped camera is told, even if nothing changes for it, so selecting the same view
        // again raises the events again.
        foreach (var (view, camera) in Cameras)
            camera.Activated = view == viewType;
    }

    public void RotateCamera(Vector3 direction) => SelectedCamera?.RotateCamera(direction);

    public void SetCameraTarget(Transform target)
    {
        foreach (var camera in Cameras.Values)
            camera.SetTarget(target);
    }

    private BasicCamera? FindCamera(ViewType view) =>
        _cameras.Concat(Scenes.FindAll<BasicCamera>()).FirstOrDefault(camera => camera.IsAlive() && camera.viewType == view);
}
