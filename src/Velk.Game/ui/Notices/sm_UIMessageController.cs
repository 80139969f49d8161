namespace SmallMessages.UI;

/// <summary>One line of notices, shown for <see cref="ShowTimer"/> seconds. Its text shows players' words as they are.</summary>
public sealed class sm_UIMessageController : Component
{
    public Label? TextComponent;
    public float ShowTimer = 7f;
    public sm_UIController? controller;

    private float _ShowTimer;

    public void Show(string text)
    {
        TextComponent?.Text = text;
        SceneObject.SiblingIndex = 0;
        SceneObject.Active = true;
        _ShowTimer = ShowTimer;
    }

    protected override void OnUpdate()
    {
        _ShowTimer -= GameTime.Delta;
        if (_ShowTimer <= 0f)
            controller?.DeactivateMessage(this);
    }
}
