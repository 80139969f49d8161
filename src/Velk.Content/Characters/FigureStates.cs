using Gameplay;
using static Gameplay.StatesController;
using static Velk.Content.Characters.FigureParameters;

namespace Velk.Content.Characters;

/// <summary>Ties a figure's animator to its character's state machine.</summary>
internal static class FigureStates
{
    /// <summary>The state whose out operation is each attack, on the character's own device and on the copies.</summary>
    public const string AttackState = "default_atack";

    /// <summary>The states of the zombies' skills: a spit or a shock is cast, and a brute slams the ground.</summary>
    public const string CastState = "cast";
    public const string SlamState = "slam";

    /// <summary>Every state whose out operation strikes, each with the trigger that shows it in the figure.</summary>
    public static readonly (string State, string Trigger)[] Strikes = [(AttackState, Attack), (CastState, Cast), (SlamState, Slam)];

    /// <summary>The clusters that every character has, with their default states and no operations yet.</summary>
    public static StatesCluster[] Clusters() =>
    [
        new() { type = StateType.Mooving, defaultState = "idle" },
        new() { type = StateType.Reactions, defaultState = "none" },
        new() { type = StateType.SkillCasting, defaultState = "none" },
    ];

    /// <summary>Adds a controller, to an object below the character's root, that shows the character's states.</summary>
    public static StatesController Drive(Animator animator, SceneObject from)
    {
        var states = from.Add(
            new StatesController { animator = animator, stateModes = Clusters(), enableCustomParameters = true });
        var moving = states.Cluster(StateType.Mooving)!;
        moving.mainOperation.Wire(states, static s => s.UpdateAnimatorValue($"{ForwardVelocity}/float"));
        moving.mainOperation.Wire(states, static s => s.UpdateAnimatorValue($"{SlideVelocity}/float"));
        foreach (var name in (string[])[Run, Jump, Landing, Surfing, Rolling])
            moving.State(name)._singleOperations.Wire(states, (s, isCurrent) => s.animator?.SetBool(name, isCurrent));

        // Two states crouch, so the first clears the flag whichever state comes, and the second only sets it.
        var reactions = states.Cluster(StateType.Reactions)!;
        reactions.State(Crouching)._singleOperations
            .Wire(states, static (s, isCurrent) => s.animator?.SetBool(Crouching, isCurrent));
        reactions.State("crouch_rotating")._singleOperations.OnlyTrue()
            .Wire(states, static s => s.SetAnimatorValue($"{Crouching}/bool/True"));

        // Each shot, cut, throw or blow shows in the upper body, as fits what is held; a cast or a slam in the whole body.
        var skills = states.Cluster(StateType.SkillCasting)!;
        foreach (var (state, trigger) in Strikes)
            skills.State(state)._outCalledOperations.OnlyTrue().Wire(states, s => s.animator?.SetTrigger(trigger));
        return states;
    }
}
