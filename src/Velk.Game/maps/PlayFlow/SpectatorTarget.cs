using CharacterModule;
using CommonClasses.Events;

namespace Gameplay;

/// <summary>Makes a character one that a spectator can watch.</summary>
public class SpectatorTarget : Component
{
    /// <summary>Where a spectator's camera looks; the character itself when null.</summary>
    public Transform? lookPointPosition;

    /// <summary>Whether this is the character being watched.</summary>
    public BoolEventGroup onSelectedChange = new();

    private SceneObject? _lookPoint;

    /// <summary>False while its own player is spectating.</summary>
    public bool Available { get; set; } = true;

    public ViewChange? ViewManager => Get<ViewChange>();

    public CameraManager? CameraManager => Get<CameraManager>();

    /// <summary>An object for the camera to follow, made on first use.</summary>
    public Transform LookPoint => (_lookPoint = _lookPoint.OrNull() ?? MakeLookPoint()).Transform;

    public void RemoveLookPoint()
    {
        _lookPoint?.Destroy();
        _lookPoint = null;
    }

    public void SelectThis(bool selected) => onSelectedChange.Invoke(selected);

    private SceneObject MakeLookPoint()
    {
        var point = SceneObject.AddChild("spectate_look_point(temp)");
        point.Transform.Position = (lookPointPosition ?? Transform).Position;
        return point;
    }
}
