using CustomDebugger;
using Gameplay;
using GlobalEventSystem;

namespace GameplayElement;

/// <summary>A part of a level that raises a key of the bus each time a character touches its collider.</summary>
public sealed class GameplayElement : Component
{
    private const int LocalPlayerLayer = 8;

    public Type ElementType;

    /// <summary>The layers whose touch counts.</summary>
    public LayerMask Mask = LayerMask.Of(LocalPlayerLayer);

    public TransmitDataClass TransmitData = new();

    public enum Type
    {
        Start,
        Finish,
        Respawn,
        Lift,
        Teleport,
        Deadly,
    }

    /// <summary>The effects of a death. Each is the template of that name under "VFX/".</summary>
    public enum VFXList
    {
        None,
        CartoonExplosion,
    }

    protected override void OnStarted() => SceneObject.Layer = LayerMask.IgnoreRaysLayer;

    protected override void OnTriggerEntered(Collider other) => Touch(other.SceneObject);

    protected override void OnContact(Contact contact) => Touch(contact.Collider.SceneObject);

    private void Touch(SceneObject toucher)
    {
        if (!Mask.Contains(toucher.Layer))
            return;

        Debugger.Log($"<GameplayElement> [Touch] {SceneObject.Name} touched by {toucher.Name}");
        switch (ElementType)
        {
            case Type.Finish:
                ges_Main.Call(ElementKeys.Finish, toucher.Transform);
                break;
            case Type.Respawn:
                Debugger.Log($"<GameplayElement.Behaviors> [Action] Respawn Point Reached; {Transform.Position}");
                ges_Main.Call(ElementKeys.Respawn, Transform);
                break;
            case Type.Lift:
                ges_Main.Call(ElementKeys.Lift, TransmitData.Vector, toucher.Transform);
                break;
            case Type.Teleport when TransmitData.Trans is { } destination:
                ges_Main.Call(ElementKeys.Teleport, destination);
                break;
            case Type.Deadly:
                Debugger.Log(ElementKeys.Deadly);
                ges_Main.Call(ElementKeys.Deadly);
                DeathEffects.Show((VFXList)TransmitData.Integer, toucher.Transform);
                break;
        }
    }

    /// <summary>What an element sends with its key.</summary>
    public sealed class TransmitDataClass
    {
        /// <summary>A deadly element's <see cref="VFXList"/> value.</summary>
        public int Integer;

        /// <summary>A lift's force.</summary>
        public Vector3 Vector;

        /// <summary>A teleport's destination.</summary>
        public Transform? Trans;
    }
}
