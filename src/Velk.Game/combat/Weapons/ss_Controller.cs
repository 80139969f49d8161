using CustomDebugger;
using GlobalEventSystem;
using ZidEzuVa;
using ZidEzuVa.Network;

namespace ShootingSystem;

/// <summary>
/// The weapon of a character, found by the character's root object: it holds an item, fires it, keeps a magazine for each
/// item, kicks the camera and moves the hands. It hurts nobody itself: it announces each shot on the event bus.
/// </summary>
public sealed partial class ss_Controller : Component
{
    /// <summary>The magazine of an item that never runs out.</summary>
    public const int DefaultHolder = 30;

    public const string ShootingKey = "ShootingEvent";
    public const string DecalKey = "DecalSpawner_Shooting";
    public const string SpawnKey = "MMOItemSpawn";
    public const string CastKey = "SkillCasting.default_atack";
    public const string HolderKey = "HolderUpdated";
    public const string AudioKey = "ShootingEventAudio";
    public const string ReloadKey = "ss_AutoReloader.Event";
    public const string AutoShootKey = "ss_AutoShoot.default_atack";
    public const string AutoShootStopKey = "ss_AutoShoot.default_atack.stop";
    public const string ReloadAction = "reload";

    private const float ThrowSpeed = 15f;

    private static readonly Dictionary<SceneObject, ss_Controller> Entities = [];

    /// <summary>Emptied once registered.</summary>
    public List<EventClass> Events = [];

    /// <summary>The source of the character's velocity, which the hands bob by.</summary>
    public CapsuleController? CharController;

    public Transform? HandsObject;

    public string ItemGlobalID = "";

    /// <summary>The held item's inner index.</summary>
    public int ItemID;

    /// <summary>Cartridges left, by inner index.</summary>
    public Dictionary<int, int> Holders = [];

    public bool isReloading;

    /// <summary>The spread counter: shots in the current burst.</summary>
    public float ShotsAmount { get; set; }

    public float RestoreWait;

    /// <summary>The trigger is held.</summary>
    public bool RepeatShoot;

    /// <summary>The side that the camera kicks to in this burst.</summary>
    public int XRecoilPositive = -1;

    public Vector3 RecoilVector;

    /// <summary>The last ray of a firearm or a knife.</summary>
    public RayHit LastHit;

    private readonly Dictionary<Collider, TargetClass> TargetCache = [];
    private readonly Dictionary<string, EventClass> EventsDictionary = [];
    private readonly Dictionary<string, IEvent> EntityEvents = [];
    private readonly List<(string Key, Action<object[], string> Listener)> inbound = [];

    private bool _changeItemDirty = true;
    private bool waitsForParameters;
    private bool waitsForItem;
    private float FireTime;
    private float _ReloadTimer;

    /// <summary>The item whose magazine a running reload fills.</summary>
    private int reloadingItem;

    /// <summary>The local player's controller.</summary>
    public static ss_Controller? LocalEntity { get => field.OrNull(); private set; }

    public float GetFireTime => FireTime;

    /// <summary>Seconds of reload left; a write that takes it from above 0 to 0 or less completes the reload.</summary>
    public float ReloadTimer
    {
        get => _ReloadTimer;
        set
        {
            var wasRunning = _ReloadTimer > 0f;
            _ReloadTimer = value;
            if (wasRunning && value <= 0f)
                CompleteReload();
        }
    }

    private Transform RootTransform => SceneObject.Root.Transform;

    private DataClass? Item => ss_Main.ItemData(ItemID);

    /// <summary>The first controller of that root, if it still exists.</summary>
    public static ss_Controller? getEntity(SceneObject root) => Entities.GetValueOrDefault(root).OrNull();

    public void SetItLocal() => LocalEntity = this;

    /// <summary>Fires this character's weapon, or replays the shot of the character that the arguments name.</summary>
    public void Shoot(object[]? o)
    {
        if (o is null || o.Length == 0 || ReferenceEquals(o[0], RootTransform))
            LocalShoot();
        else
            RemoteShoot(o);
    }

    public void RemoteShoot(object[]? o)
    {
        if (o is { Length: > 0 } && ReferenceEquals(o[0], RootTransform))
            RemoteShoot();
    }

    public void LocalShootStarter(ss_Controller c)
    {
        if (c != this || LocalEntity != this)
            return;

        RepeatShoot = true;
        LocalShoot();
    }

    public void LocalShootEnder(ss_Controller c)
    {
        if (c == this && LocalEntity == this)
            ReleaseTrigger();
    }

    /// <summary>Takes an item: the arguments are this character's root object, anything, and the item's catalogue id.</summary>
    public void ItemChanged(object[]? o)
    {
        if (o is not [SceneObject root, _, string globalId, ..] || root != SceneObject.Root)
            return;

        ItemGlobalID = globalId;
        if (ss_Main.Params is null)
        {
            waitsForItem = true;
            return;
        }

        ApplyItem();
    }

    public void ReloadHolder()
    {
        if (isReloading || Item is not { } item)
            return;

        StopRecoil();
        var left = Holder(ItemID, item);
        if (left >= item.HolderValue)
            return;

        isReloading = true;
        reloadingItem = ItemID;
        lock (pose)
            ReloadTimer = item.ScriptAnimations.Reload.Duration;
        OutboundEvent(ReloadKey, []);
        InvokeAction(ReloadAction);
    }

    /// <summary>
    /// Back from the dead, a character holds what it began with: every magazine full, no reload under way, the trigger let
    /// go and the spread closed. The held item's text is put out again.
    /// </summary>
    public void Refill()
    {
        lock (pose)
            _ReloadTimer = MathF.Min(_ReloadTimer, 0f);
        isReloading = false;
        Holders.Clear();
        ReleaseTrigger();
        (ShotsAmount, RestoreWait) = (0f, 0f);
        if (ItemGlobalID.Length > 0 && Item is { } item)
        {
            Holder(ItemID, item);
            OutboundEvent(HolderKey, [HeldText()]);
        }
    }

    public void InboundEvent(object[] args, string key)
    {
        if (EventsDictionary.TryGetValue(key, out var configured))
            configured.Actions.Invoke(args);
    }

    public void OutboundEvent(string key, object[] data)
    {
        if (!EventsDictionary.TryGetValue(key, out var configured))
            return;

        ges_Main.Call(key, data);
        configured.Actions.Invoke(data);
    }

    public void AddAction(string key, Action<Transform> action)
    {
        if (!EntityEvents.TryGetValue(key, out var listeners))
            EntityEvents[key] = listeners = new IEvent();

        listeners.AddListener(action);
    }

    public void RemoveAction(string key, Action<Transform> action) => EntityEvents.GetValueOrDefault(key)?.RemoveListener(action);

    public void InvokeAction(string key) => EntityEvents.GetValueOrDefault(key)?.Invoke(Transform);

    /// <summary>The magazine's text, such as "29/30".</summary>
    public string HolderText(int index) => ss_Main.ItemData(index) is { } item ? $"{Holder(index, item)}/{item.HolderValue}" : "";

    protected override void OnCreated()
    {
        ss_Main.Init();
        var root = SceneObject.Root;
        if (getEntity(root) is null)
            Entities[root] = this;

        foreach (var configured in Events)
        {
            if (!EventsDictionary.TryAdd(configured.Name, configured) || configured.Type != ss_Main.EventTypes.Inbound)
                continue;

            Action<object[], string> listener = InboundEvent;
            ges_Main.AddListener(configured.Name, listener);
            inbound.Add((configured.Name, listener));
        }

        Events.Clear();
    }

    protected override void OnStarted() => waitsForParameters = !TryInitParameters();

    protected override void OnLateUpdate()
    {
        if (waitsForParameters)
            waitsForParameters = !TryInitParameters();
        if (waitsForItem && ss_Main.Params is not null)
        {
            waitsForItem = false;
            ApplyItem();
        }

        if (ss_Main.Params is null)
            return;

        var deltaTime = GameTime.Delta;
        FireTime -= deltaTime;
        RecoverSpread(deltaTime);
        ScriptAnimation();
        if (_changeItemDirty)
        {
            _changeItemDirty = false;
            return;
        }

        if (!AutoShoot() && RepeatShoot && ss_Main.Item(ItemID)?.Data.Repeat == true)
            LocalShoot();
    }

    protected override void OnDestroyed()
    {
        if (Entities.GetValueOrDefault(SceneObject.Root) == this)
            Entities.Remove(SceneObject.Root);
        if (LocalEntity == this)
            LocalEntity = null;

        foreach (var (key, listener) in inbound)
            ges_Main.RemoveListener(key, listener);
    }

    private bool TryInitParameters()
    {
        ss_Main.Init();
        if (ss_Main.Params is null)
            return false;

        InitItemParameters();
        return true;
    }

    private void RecoverSpread(float deltaTime)
    {
        if (LocalEntity != this || ShotsAmount <= 0f)
            return;

        if (RestoreWait > 0f)
            RestoreWait -= deltaTime;
        else
            ShotsAmount = MathF.Max(0f, ShotsAmount - deltaTime * (Item?.RestoreSpeed ?? 0f));
    }

    /// <summary>False when it did not act, so that a held trigger fires instead.</summary>
    private bool AutoShoot()
    {
        if (LocalEntity != this || Item is not { AutoShoot: true } item || ss_Main.SelectCamera() is not { } camera)
            return false;

        if (FireTime > 0f)
            return true;

        if (item.AutoShootReact.Bits == 0)
        {
            LocalShootStarter(this);
            return true;
        }

        var eye = camera.Transform;
        if (Physics.Raycast(new Ray(eye.Position, eye.Forward), out _, item.FireRange, item.AutoShootReact))
        {
            LocalShootStarter(this);
            OutboundEvent(AutoShootKey, []);
        }
        else
        {
            if (RepeatShoot)
                OutboundEvent(AutoShootStopKey, []);
            LocalShootEnder(this);
        }

        return true;
    }

    private void ReleaseTrigger()
    {
        if (!RepeatShoot)
            return;

        RepeatShoot = false;
        StopRecoil();
    }

    private void StopRecoil()
    {
        if (ss_Main.SelectCamera() is not null)
            RecoilVector = Vector3.Zero;
    }

    private void LocalShoot()
    {
        if (FireTime > 0f || ReloadTimer > 0f || Item is not { } item || Holders.GetValueOrDefault(ItemID, 1) < 1)
            return;

        if (ss_Main.SelectCamera() is not { } camera)
        {
            Debugger.Error("<ss_Controller> [LocalShoot] Can't find camera");
            return;
        }

        switch (item.Type)
        {
            case DataClass.Types.Throwable:
                Throw(item, camera);
                break;
            case DataClass.Types.Weapon:
                Fire(item, camera);
                break;
            case DataClass.Types.Meele:
                Strike(item, camera);
                break;
            case DataClass.Types.Area:
                CastArea(item, camera);
                break;
        }

        RaiseItemEvents(item, remote: false);
    }

    /// <summary>Sends the throwable off along the view, and lets go of the trigger: each throw takes its own press.</summary>
    private void Throw(DataClass item, ss_CameraController camera)
    {
        ges_Main.Call(SpawnKey, RootTransform, item.sendID, item.ID, Transform.Position + Vector3.UnitY, Quaternion.Identity,
            camera.Transform.Forward * ThrowSpeed);
        ReleaseTrigger();
        FireTime = item.FireRate;
    }

    /// <summary>A firearm's shot: its bullets, its kick, one cartridge less, and a reload when the last is gone.</summary>
    private void Fire(DataClass item, ss_CameraController camera)
    {
        CastRays(item, camera.Transform, firearm: true);
        OutboundEvent(CastKey, []);
        Recoil(item, camera);
        ShotsAmount += 1f;
        var left = Holder(ItemID, item);
        if (item.HolderValue > 0)
            Holders[ItemID] = --left;
        FireTime = item.FireRate;
        RestoreWait = item.RestoreWait;
        OutboundEvent(HolderKey, [HolderText(ItemID)]);
        ResetAnimation();
        if (left < 1 && item.AutoReload)
            ReloadHolder();
        OutboundEvent(AudioKey, []);
    }

    /// <summary>A blow within the melee weapon's reach.</summary>
    private void Strike(DataClass item, ss_CameraController camera)
    {
        CastRays(item, camera.Transform, firearm: false);
        OutboundEvent(CastKey, []);
        Recoil(item, camera);
        FireTime = item.FireRate;
        ResetAnimation();
        OutboundEvent(AudioKey, []);
    }

    /// <summary>An area weapon's cast, centred half its radius ahead of the character.</summary>
    private void CastArea(DataClass item, ss_CameraController camera)
    {
        var root = RootTransform;
        OutboundEvent(ShootingKey, [root, root.Position + root.Forward * (item.AreaRadius * 0.5f), item.sendID]);
        Recoil(item, camera);
        FireTime = item.FireRate;
        ResetAnimation();
        OutboundEvent(AudioKey, [root]);
    }

    private void CastRays(DataClass item, Transform eye, bool firearm)
    {
        var mask = ss_Main.Params!.ShootTargetLayers;
        var root = RootTransform;
        for (var i = 0; i < item.BulletPerFire; i++)
        {
            var direction = eye.Forward + Rng.InsideUnitSphere * item.Spread.Evaluate(ShotsAmount);
            if (Physics.Raycast(new Ray(eye.Position, direction), out var hit, item.FireRange, mask))
            {
                LastHit = hit;
                OutboundEvent(ShootingKey, [root, hit, item.sendID]);
                if (firearm)
                {
                    RaiseHitEffect(hit);
                    OutboundEvent(DecalKey, [root, hit, item.sendID]);
                }
            }
            else
            {
                LastHit = default;
                OutboundEvent(ShootingKey, [root]);
            }
        }
    }

    /// <summary>A collider without a material of its own is of the plain one, whose name is empty.</summary>
    private void RaiseHitEffect(RayHit hit)
    {
        if (!TargetCache.TryGetValue(hit.Collider, out var target))
        {
            var name = hit.Collider.Material?.Name ?? "";
            TargetCache[hit.Collider] = target = new TargetClass { PMaterialName = name.Replace(" (Instance)", "") };
        }

        if (ss_Main.HitVFX.TryGetValue(target.PMaterialName, out var index))
            ges_Main.Call(ss_Main.Params!.HitVFX[index].Event, hit.Point);
    }

    private void Recoil(DataClass item, ss_CameraController camera)
    {
        if (ShotsAmount == 0f)
            XRecoilPositive = Rng.Value < 0.5f ? 1 : -1;

        RecoilVector = new Vector3(item.YRecoil.Evaluate(ShotsAmount), item.XRecoil.Evaluate(ShotsAmount) * XRecoilPositive, 0f);
        if (camera.FPSCamera.OrNull() is not { } eyes)
            return;

        eyes.SetKnee(RecoilVector, item.FireRate, 1);
        eyes.SetKnee(item.CameraTossGraph, 0);
    }

    private void RemoteShoot()
    {
        if (LocalEntity == this || Item is not { } item)
            return;

        if (BotsStorage.IsBot(RootTransform) && ZARNetworkMain.IsMaster)
        {
            if (FireTime > 0f)
                return;
            FireTime = item.FireRate;
        }

        OutboundEvent(ShootingKey, [RootTransform]);
        OutboundEvent(AudioKey, [RootTransform]);
        RaiseItemEvents(item, remote: true);
    }

    private void RaiseItemEvents(DataClass item, bool remote)
    {
        foreach (var raised in item.Events)
        {
            if (remote && raised.LocalOnly)
                continue;

            var hasTarget = LastHit.Collider is not null;
            if ((raised.Type == EventData.EventType.TargetHit && !hasTarget) || (raised.Type == EventData.EventType.TargetLose && hasTarget))
                continue;

            var data = raised.SentData.Select(sent => sent.ValueType switch
            {
                SentDataClass.ValueTypes.TransformThis => Transform,
                SentDataClass.ValueTypes.TransformTarget => (object?)LastHit.Collider?.Transform,
                SentDataClass.ValueTypes.SkillID => item.sendID,
                _ => LastHit,
            });
            ges_Main.Call(raised.name, [.. data.Select(static value => value!)]);
        }
    }

    private void ApplyItem()
    {
        var index = ss_Main.ItemInnerID(ItemGlobalID);
        if (index < 0)
        {
            Debugger.Error($"<ss_Controller> [GlobalItemToInner] Inner ID for item {ItemGlobalID} not found");
            return;
        }

        ItemID = index;
        InitItemParameters();
        var item = Item!;
        Holder(ItemID, item);
        OutboundEvent(HolderKey, [HeldText()]);
        ReleaseTrigger();
        FireTime = 0f;
        ResetAnimation(BaseRotation, recoils: false);
        _changeItemDirty = true;
    }

    /// <summary>The cartridges left, making a full magazine when there is none yet.</summary>
    private int Holder(int index, DataClass item)
    {
        if (!Holders.TryGetValue(index, out var left))
            Holders[index] = left = item.FullHolder;
        return left;
    }

    private void CompleteReload()
    {
        if (ss_Main.ItemData(reloadingItem) is { } item)
            Holders[reloadingItem] = item.FullHolder;

        isReloading = false;
        OutboundEvent(HolderKey, [HeldText()]);
    }

    /// <summary>The held item's magazine text; none for an item that is no firearm, even a knife held while a gun reloads.</summary>
    private string HeldText() => ss_Main.Item(ItemID)?.Data.Type == DataClass.Types.Weapon ? HolderText(ItemID) : "";

    /// <summary>What the controller remembers of a collider that it has hit.</summary>
    public sealed class TargetClass
    {
        public string PMaterialName = "";
    }

    /// <summary>A bus event that the controller hears or raises, and what the scene does with it.</summary>
    public sealed class EventClass
    {
        public string Name = "";
        public ss_Main.EventTypes Type;
        public TEvent Actions = new();
    }
}
