using CommonClasses.Events;

namespace CharacterModule;

/// <summary>Places the eyes and the body of the first-person rig for the character's height.</summary>
public sealed class FirstPersonHeightChanger : Component
{
    public Transform? body;

    /// <summary>Half the character's height; negative until it is known.</summary>
    public float updatedHeight = -1f;

    /// <summary>Metres from the top of the head down to the eyes.</summary>
    public float characterHeightOffset = 0.2f;
    public FloatSceneEvent OnHeightUpdate = new();

    /// <summary>Raises its object from where it is, so it is meant to be called once.</summary>
    public void UpdateValue(float height)
    {
        updatedHeight = height * 0.5f;
        Transform.LocalPosition += Vector3.UnitY * (updatedHeight - characterHeightOffset);
        OnHeightUpdate.Invoke(updatedHeight);
    }

    public void UpdateBodyHeight(float height) => LowerBody(height * 0.5f);

    protected override void OnLateUpdate()
    {
        if (updatedHeight >= 0f)
            LowerBody(updatedHeight);
    }

    private void LowerBody(float metres) => body.OrNull()?.LocalPosition = new Vector3(0f, -metres, 0f);
}
