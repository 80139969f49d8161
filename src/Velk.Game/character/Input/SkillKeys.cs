using ShootingSystem;
using UniversalMatch;
using ZidEzuVa;
using ZidEzuVa.UI;

namespace CharacterModule;

/// <summary>
/// The key of a skill's button: it presses the button while the mouse steers the view. It also shows the button whenever
/// the local character gains or loses the skill, which happens after the HUD has started.
/// </summary>
public sealed class SkillKeys : Component
{
    public required SkillDisplayManager button;
    public Key key = Key.E;

    /// <summary>
    /// The skill strikes the enemy under the crosshair, within the skill's reach, as a zombie's spit, shock or slam does;
    /// otherwise it acts on the player itself, as the soldiers' rush does.
    /// </summary>
    public bool aimed;

    private bool? equipped;

    /// <summary>What a press on the button or on the key does. The dead cast nothing, or a rush would spend its wait on them.</summary>
    public void Press()
    {
        if (SkillManager.LocalUserInstance is { Marker.IsAlive: false })
            return;

        if (aimed)
        {
            CastAtAim();
            return;
        }

        // The timers first, then the cast.
        button.TryCast();
        button.TryCastForLocalUser();
    }

    protected override void OnUpdate()
    {
        var has = SkillManager.IsSkillEquiped(button.skillId);
        if (has != equipped)
        {
            equipped = has;
            button.AvailableInvoke();
        }

        if (has && Cursor.IsCaptured && Input.WasPressed(key))
            Press();
    }

    /// <summary>Nothing is spent on a miss: with no enemy in reach, the skill waits for the next press.</summary>
    private void CastAtAim()
    {
        if (!UMManager.BotsMayAct || SkillManager.LocalUserInstance is not { } skills)
            return;

        // The crosshair's ray is a shot's, which misses the player's own body.
        ss_Main.Init();
        var skill = skills.CharacteristicManager?.Info?.skills.Find(each => each.id == button.skillId);
        if (skill is not { activationStates: [var stage, ..] } || ss_Main.SelectCamera() is not { } camera || ss_Main.Params is not { } shots)
            return;

        var reach = stage.Find(CharacteristicType.CastDistance)?.CurrentValue ?? 0f;
        var eye = camera.Transform;
        if (!Physics.Raycast(new Ray(eye.Position, eye.Forward), out var hit, reach, shots.ShootTargetLayers)
            || BotsStorage.GetMarker(hit.Transform) is not { IsAlive: true } target
            || target.teamId == skills.Marker.teamId)
            return;

        var distance = Vector3.Distance(skills.Marker.BodyCenter.Position, target.BodyCenter.Position);
        skills.TryCast(skill, button.SkillActivationTypes, new TargetInfo(target, hit.Point, distance), cooldown: true);
    }
}
