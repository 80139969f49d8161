using CommonClasses.Events;
using CustomDebugger;
using DataManagingSystem;
using MultiplierSystem;
using Velk.Rooms;
using ZidEzuVa.Collections;
using ZidEzuVa.Network;
using ZidEzuVa.Optional;

namespace ZidEzuVa;

/// <summary>
/// A character's run-time copy of its template: applies every influence that reaches it, runs regeneration and effects,
/// decides death and stun, mirrors Health and Armor from the master, and publishes them for displays.
/// </summary>
public partial class UniversalChararateristicManager : Component, INetworkObserved
{
    public BoolEventGroup onStuned = new();
    public BoolEventGroup onKilled = new();

    private readonly ZARList<Effect> activatedEffects = [];
    private ZARMarker? marker;
    private ZARDataAnalyzer? analyzer;
    private bool analyzerLooked;
    private Character? defaultInfo;
    private (int team, int index) defaultInfoFor;
    private Character? info;

    public ZARMarker Marker => marker ??= Get<ZARMarker>() ?? throw new InvalidOperationException($"{SceneObject} has no marker.");

    /// <summary>The effects running now, in the order received.</summary>
    public IReadOnlyList<Effect> ActivatedEffects => activatedEffects;

    /// <summary>
    /// A copy of the template of the marker's team and character positions. Made anew when those change, since a copy of
    /// a character may learn them after its first look.
    /// </summary>
    public Character? DefaultInfo
    {
        get
        {
            var key = (Marker.teamId, Marker.characterID);
            if (defaultInfo is null || key != defaultInfoFor)
                (defaultInfo, defaultInfoFor) = (CharactersStorage.GetCharacterClone(key.teamId, key.characterID), key);
            return defaultInfo;
        }
    }

    /// <summary>The working copy, made afresh from <see cref="DefaultInfo"/> at the first look after each initialisation.</summary>
    public Character? Info => info ??= DefaultInfo?.Copy();

    public bool Initialized => info is not null;

    public bool IsImmortal => Info?.Find(CharacteristicType.ImmortalityTime) is { CurrentValue: > 0f };

    private ZARDataAnalyzer? Analyzer
    {
        get
        {
            if (!analyzerLooked)
                (analyzer, analyzerLooked) = (Get<ZARDataAnalyzer>(), true);
            return analyzer;
        }
    }

    private bool IsRegisteredBot => BotsStorage.IsBot(Transform);

    /// <summary>Starts a life: a fresh copy, its handlers, and every starting value announced to them.</summary>
    public void Initialize()
    {
        activatedEffects.Clear();
        info = null;
        if (Info is null)
        {
            Debugger.Error($"<UniversalChararateristicManager> [Initialize] No character {Marker.teamId}:{Marker.characterID}");
            return;
        }

        SetCharacteristicChangeEvents();
        Info.Initialize();
    }

    /// <summary>Applies a cast that the caller has copied for this character: its influences, then its effects.</summary>
    public void CastSkill(CastInfoBase castInfo)
    {
        foreach (var influence in castInfo.influences)
            ChangeOrSetCharacteristic(influence, false);
        foreach (var effect in castInfo.effects)
            AddEffect(effect);
    }

    /// <summary>Puts the template's value back.</summary>
    public void SetDefault(CharacteristicType characteristicType, CharacteristicValueType characteristicValueType) =>
        ChangeOrSetCharacteristic(
            new EffectInfluence
            {
                characteristicType = characteristicType,
                changeValueType = characteristicValueType,
                changeType = CharacteristicChangeType.Set,
            },
            true);

    /// <summary>
    /// Applies one influence to the character and carries it into the character's own skills. Armor takes a hit before
    /// Health does. In restore mode the template's values are put back instead.
    /// </summary>
    public void ChangeOrSetCharacteristic(EffectInfluence influence, bool setDefault)
    {
        var character = Info;
        if (character is null)
            return;

        var type = influence.characteristicType;
        var magnitude = influence.info?.GetValue(CharacteristicValueType.CurrentValue, character) ?? 0f;
        var changeType = influence.changeType;
        if (IsImmortal)
        {
            if (type is CharacteristicType.Health or CharacteristicType.Armor)
                return;

            // A slow that ends while immortal must not be answered with a speed-up: restore the template's speed outright.
            if (type == CharacteristicType.MoveSpeed)
                (setDefault, changeType) = (true, CharacteristicChangeType.Set);
        }

        var isBot = IsRegisteredBot;
        if (character.Find(type) is { } own)
        {
            var amount = magnitude;
            if (setDefault)
                amount = DefaultInfo?.Find(type)?.ValueOf(influence.changeValueType) ?? own.ValueOf(influence.changeValueType);
            else if (AbsorbedByArmor(influence, character) is { } armor)
                amount = HitArmorFirst(influence, armor, magnitude);

            own.Value(influence.changeValueType)?.Update(amount, changeType, isBot);
        }

        CarryIntoSkills(influence, setDefault, magnitude, changeType, isBot);
    }

    /// <summary>
    /// Adds an effect that the caller has copied. One that is already running absorbs it, characteristic by
    /// characteristic, by the new one's stacking rules.
    /// </summary>
    public void AddEffect(Effect effect)
    {
        if (effect.ignoreIfImmortal && IsImmortal)
            return;

        var running = activatedEffects.Find(each => each.id == effect.id);
        if (running is null)
        {
            activatedEffects.Add(effect);
            return;
        }

        for (var i = 0; i < running.characteristics.Count && i < effect.characteristics.Count; i++)
        {
            var target = running.characteristics[i].Value(CharacteristicValueType.CurrentValue);
            var amount = effect.characteristics[i].MaxValue;
            switch (effect.StackRule(running.characteristics[i].Type)?.type)
            {
                case CharacteristicStackType.Replace: target?.ForceUpdate(amount, CharacteristicChangeType.Set, false); break;
                case CharacteristicStackType.Stack: target?.ForceUpdate(amount, CharacteristicChangeType.Change, false); break;
            }
        }
    }

    /// <summary>Ends an effect: its Set influences are put back to the template's values; other changes stay.</summary>
    public void EffectFinsihed(Effect effect)
    {
        effect.Finished = true;
        foreach (var influence in effect.influences)
        {
            if (influence.changeType == CharacteristicChangeType.Set)
                SetDefault(influence.characteristicType, influence.changeValueType);
        }
    }

    /// <summary>Runs every effect's timers, and applies those whose cooldown has passed.</summary>
    public void CalculateEffects()
    {
        // By index: applying an influence may add effects.
        for (var i = 0; i < activatedEffects.Count; i++)
        {
            var effect = activatedEffects[i];
            if (effect.Finished)
                continue;
            if (effect.ignoreIfImmortal && IsImmortal)
            {
                EffectFinsihed(effect);
                continue;
            }

            if (RunDown(effect.Find(CharacteristicType.Duration)) is <= 0f)
            {
                EffectFinsihed(effect);
                continue;
            }

            if (RunDown(effect.Find(CharacteristicType.Cooldown)) is > 0f)
                continue;
            if (!effect.loopCastEnabled && effect.Casted)
                continue;

            foreach (var influence in effect.influences)
                ChangeOrSetCharacteristic(influence, false);
            effect.Casted = true;
        }

        activatedEffects.RemoveAll(static each => each.Finished);
    }

    /// <summary>Marks the character dead, switches it off and empties its Health and Armor.</summary>
    public virtual void Kill()
    {
        Marker.IsAlive = false;
        if (Marker.Activated)
            Marker.Activated = false;

        var isBot = IsRegisteredBot;
        Empty(Info?.Find(CharacteristicType.Health), isBot);
        Empty(Info?.Find(CharacteristicType.Armor), isBot);
        onKilled.Invoke(ZARNetworkMain.OwnerIsController(Transform));
    }

    /// <summary>The master sends Health and Armor; characters of other players send nothing.</summary>
    public virtual void WriteStream(StateWriter stream)
    {
        if (!ZARNetworkMain.IsMaster || Info is not { } character || character.Find(CharacteristicType.Health) is not { } health)
            return;

        stream.Write(health.CurrentValue);
        if (character.Find(CharacteristicType.Armor) is { } armor)
            stream.Write(armor.CurrentValue);
    }

    public virtual void ReadStream(StateReader stream)
    {
        if (stream.Sender.IsLocal || stream.Sender.ActorNumber != MultiplierMainManager.Master.id || stream.Count == 0)
            return;
        if (Info is not { } character || character.Find(CharacteristicType.Health) is not { } health)
            return;

        // Read all first: a bad item ends the reading before anything changes.
        var healthValue = stream.Read<float>();
        float? armorValue = stream.Count >= 2 ? stream.Read<float>() : null;
        Mirror(health, healthValue);
        if (armorValue is { } armorNow && character.Find(CharacteristicType.Armor) is { } armor)
            Mirror(armor, armorNow);
    }

    protected override void OnCreated() => DataManager.OnResieverRegistered += OnReceiverRegistered;

    protected override void OnUpdate()
    {
        if (!Marker.IsAlive || Info is not { } character)
            return;

        character.Update();
        CalculateEffects();
    }

    protected override void OnDestroyed() => DataManager.OnResieverRegistered -= OnReceiverRegistered;

    /// <summary>Attaches the handlers of Health, Armor, StunTime and AtackPriority, then the analyzer's.</summary>
    protected virtual void SetCharacteristicChangeEvents()
    {
        var character = Info!;
        if (character.Find(CharacteristicType.Health) is not { } health)
        {
            Debugger.Error($"<UniversalChararateristicManager> [SetCharacteristicChangeEvents] {character.name} has no Health");
            return;
        }

        health.OnValueChange += UpdateHealth;
        character.Find(CharacteristicType.Armor)?.OnValueChange += UpdateArmor;
        character.Find(CharacteristicType.StunTime)?.OnValueChange += UpdateStunValue;
        character.Find(CharacteristicType.AtackPriority)?.OnValueChange += UpdateAtackPriority;
        Analyzer?.InitializeCharacteristicChangeEvents(character);
    }

    private static float? RunDown(Characteristic? timer)
    {
        if (timer is null)
            return null;

        timer.Value(CharacteristicValueType.Buff)?.ForceUpdate(0f, CharacteristicChangeType.Set, false);
        timer.Calculate(false);
        return timer.CurrentValue;
    }

    /// <summary>A 0 stays 0: regeneration would bring a dead character back without a respawn.</summary>
    private static void Empty(Characteristic? characteristic, bool isBot)
    {
        characteristic?.Value(CharacteristicValueType.CurrentValue)?.Update(0f, CharacteristicChangeType.Set, isBot);
        characteristic?.RefreshNormalized();
    }

    private static void Mirror(Characteristic characteristic, float value)
    {
        characteristic.Value(CharacteristicValueType.CurrentValue)?.ForceUpdate(value, CharacteristicChangeType.Set, false);
        if (value <= 0f)
            characteristic.RefreshNormalized();
        else
            characteristic.Calculate(false);
    }

    private static Characteristic? AbsorbedByArmor(EffectInfluence influence, Character character) =>
        influence is
        {
            characteristicType: CharacteristicType.Health,
            changeType: CharacteristicChangeType.Change,
            changeValueType: CharacteristicValueType.CurrentValue,
        }
            ? character.Find(CharacteristicType.Armor)
            : null;

    /// <summary>The armor takes the hit first; what it cannot hold reaches Health.</summary>
    private float HitArmorFirst(EffectInfluence influence, Characteristic armor, float magnitude)
    {
        var toHealth = MathF.Min(0f, magnitude + armor.CurrentValue);
        ChangeOrSetCharacteristic(
            new EffectInfluence
            {
                characteristicType = CharacteristicType.Armor,
                changeValueType = CharacteristicValueType.CurrentValue,
                changeType = CharacteristicChangeType.Change,
                info = influence.info,
            },
            false);
        return toHealth;
    }

    private void UpdateHealth(float value, CharacteristicValueType type)
    {
        UpdateCharacteristicDisplay(CharacteristicType.Health, type, value);
        if (type != CharacteristicValueType.CurrentValue)
            return;

        Marker.IsAlive = value > 0f;
        if (Marker.IsAlive || !Marker.Activated || !ZARNetworkMain.OwnerIsController(Transform))
            return;

        Kill();
        ZARNetworkMain.SendEvent(new ZARNetEvent(Marker, ZARNetEventType.Died, false));
    }

    private void UpdateArmor(float value, CharacteristicValueType type)
    {
        UpdateCharacteristicDisplay(CharacteristicType.Armor, type, value);
        if (type == CharacteristicValueType.CurrentValue && value < 0f)
        {
            Info?.Find(CharacteristicType.Armor)?.Value(type)?.ForceUpdate(0f, CharacteristicChangeType.Set, false);
        }
    }

    private void UpdateStunValue(float value, CharacteristicValueType type)
    {
        if (type != CharacteristicValueType.CurrentValue)
            return;

        Marker.IsStuned = value > 0f;
        onStuned.Invoke(Marker.IsStuned);
    }

    private void UpdateAtackPriority(float value, CharacteristicValueType type)
    {
        if (type == CharacteristicValueType.CurrentValue)
            Marker.AtackPriority = (int)MathF.Round(value, MidpointRounding.ToEven);
    }
}
