using CharacterModule;

namespace UI.WorldSpace;

/// <summary>
/// Puts a label, such as a name plate, over a character on the world canvas. It faces the camera in the chosen views and
/// keeps a fixed turn in the others. Scene events name the parameter or link before each call.
/// </summary>
public sealed class WorldCanvasElement : Component
{
    public bool _activated;
    public SceneObject? UITemplate;
    public List<ViewType> lookAtViewTypes = [];

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 fixedRotation;

    /// <summary>From the character's position to the label's.</summary>
    public Vector3 characterHeight;

    /// <summary>Metres above the height that <see cref="UpdateHeight"/> is given.</summary>
    public float heightOffset = 0.2f;

    public string EditingParametrId = "";
    public string EditinLinkId = "";
    public string CurrentSendMessage = "";

    private WorldCanvasUIElement? _displayElement;

    /// <summary>Whether the label shows.</summary>
    public bool Activated
    {
        get => _activated;
        set
        {
            _activated = value;
            DisplayElement?.SceneObject.Active = value;
        }
    }

    /// <summary>The label, made on first use; null while there is no world canvas or template.</summary>
    public WorldCanvasUIElement? DisplayElement
    {
        get
        {
            if (_displayElement.IsAlive())
                return _displayElement;

            _displayElement = null;
            if (UITemplate is null || WorldCanvas.Current is not { } canvas)
                return null;

            var label = UITemplate.Instantiate(canvas.SceneObject);
            label.Active = _activated;
            _displayElement = label.Get<WorldCanvasUIElement>() ?? label.Add<WorldCanvasUIElement>();
            return _displayElement;
        }
    }

    /// <summary>Sets the label's height over the character's position, in metres.</summary>
    public void UpdateHeight(float height) => characterHeight = Vector3.UnitY * (heightOffset + height);

    /// <summary>Hands the value to the label's parameter named by <see cref="EditingParametrId"/>.</summary>
    public void UpdateParameter(object info) => DisplayElement?.UpdateData(EditingParametrId, info);

    /// <summary>Sends <see cref="CurrentSendMessage"/> with the value to the objects of the link <see cref="EditinLinkId"/>.</summary>
    public void SendMessageToLinked(object info) => DisplayElement?.SendMessageToLinked(EditinLinkId, CurrentSendMessage, info);

    protected override void OnLateUpdate()
    {
        if (_displayElement.OrNull() is not { } label)
            return;

        var place = label.Transform;
        place.Position = Transform.Position + characterHeight;
        if (BasicCamera.ActiveCamera.OrNull() is not { } camera)
            return;

        if (lookAtViewTypes.Contains(camera.viewType))
            place.Rotation = camera.Transform.Rotation;
        else
            place.Angles = fixedRotation;
    }

    protected override void OnDestroyed() => _displayElement.OrNull()?.SceneObject.Destroy();
}
