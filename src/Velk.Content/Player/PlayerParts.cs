using CharacterModule;
using CharacterModule.Velk;
using CommonClasses.Events;
using Gameplay;
using MultiplierSystem;
using ShootingSystem;
using Velk.Content.Characters;
using Velk.Content.Multiplayer;
using Velk.Content.Weapons;
using Velk.Rooms;

namespace Velk.Content.Player;

/// <summary>The frame of the player's template: the parts that its areas share, for each of them to wire its own onto.</summary>
internal sealed class PlayerParts
{
    /// <summary>Metres, of the capsule.</summary>
    public const float Height = 2f;

    /// <summary>The weapon's moves are in tenths of a metre, about a rest place of theirs.</summary>
    private const float HandsScale = 0.1f;

    private static readonly Vector3 RestingHands = ss_Controller.RestingHands;

    public PlayerParts()
    {
        Root = new SceneObject("Player") { Layer = Layers.Characters };
        Capsule = Root.Add(new CapsuleController { Height = Height, Radius = 0.5f, StepHeight = 0.3f, Material = ImpactTables.Body });
        View = RoomsWiring.AddToPlayer(Root);
        IfLocal = Root.Add<LocalRemoteRegulator>().ifLocal;
        IfLocal.OnlyTrue().Wire(Root, static root => root.Layer = Layers.LocalPlayer);

        States = Root.Add(new StatesController { baseController = true });
        Movement = AddIfLocal(new VelkCharacterManager { statesController = States });
        Listener = AddIfLocal(new GameplayEventListener());
        Views = Root.Add<ViewChange>();
        Views.views.AddRange(Enum.GetValues<ViewType>().Select(view => new ViewChange.ViewContainer { viewType = view }));

        Body = Root.AddChild("Body", new Vector3(0f, -Height / 2f - Capsule.SkinWidth, 0f));
        Head = Root.AddChild("Head").AddChild("FPSCamera");
        Hands = new SceneObject("Hands") { Layer = Layers.FirstPerson };
        HandsSpace = new SceneObject("HandsSpace") { Layer = Layers.FirstPerson, Transform = { LocalScale = new Vector3(HandsScale) } };
        HandsSpace.AddChild(Hands);
        Hands.Transform.LocalPosition = RestingHands;
        var arms = Hands.AddChild("Arms", -RestingHands);
        arms.Transform.LocalScale = new Vector3(1f / HandsScale);
        Body.AddChild(Figure.Root);
        arms.AddChild(Arms.Root);
        Outfit = PlayerOutfit.AddTo(this);
    }

    /// <summary>At the middle of the capsule. It only ever yaws.</summary>
    public SceneObject Root { get; }

    public CapsuleController Capsule { get; }

    public NetworkView View { get; }

    /// <summary>Raised once at the start: true for the local player, false for a copy.</summary>
    public BoolEventGroup IfLocal { get; }

    public StatesController States { get; }

    public VelkCharacterManager Movement { get; }

    /// <summary>Hears the event bus, for the local player only.</summary>
    public GameplayEventListener Listener { get; }

    public ViewChange Views { get; }

    /// <summary>At the soles: the parent of all that is seen from outside. It is off in first person.</summary>
    public SceneObject Body { get; }

    /// <summary>At the eyes; it pitches with the first-person view.</summary>
    public SceneObject Head { get; }

    /// <summary>
    /// The parent of the gloves and the held item, which the weapon sways about its rest place. The arms within it sit where
    /// they were made to be seen from, while it rests.
    /// </summary>
    public SceneObject Hands { get; }

    /// <summary>In the eyes' space, and on in first person only: it shrinks the hands' moves to their size.</summary>
    public SceneObject HandsSpace { get; }

    /// <summary>Under <see cref="Body"/>. It stays for the character's life: a skin changes only its meshes.</summary>
    public Figure Figure { get; } = new();

    /// <summary>Under <see cref="Hands"/>, and as lasting as the figure.</summary>
    public FirstPersonArms Arms { get; } = new();

    public Outfit Outfit { get; }

    /// <summary>On the figure: a death drops the body, and a respawn stands it up again.</summary>
    public RagdollSystem.rd_Entity Ragdoll { get; set; } = null!;

    /// <summary>On the first-person eyes, which shots leave from. The views add it.</summary>
    public ss_CameraController Aim { get; set; } = null!;

    /// <summary>Adds a component to the root that runs for the local player only.</summary>
    public T AddIfLocal<T>(T component) where T : Component
    {
        component.Enabled = false;
        IfLocal.Wire(component, static (c, isLocal) => c.Enabled = isLocal);
        return Root.Add(component);
    }

    public ViewChange.ViewContainer In(ViewType view) => Views.views[(int)view];
}
