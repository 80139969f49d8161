/*
 * Builds one animation graph for each team on first use, from the team's body clips and the
 * weapons it can hold. The body layer follows the animator's bools, of which AskedState picks the
 * most urgent, and plays casts and slams on triggers. The hands layer plays holds, attacks and
 * reloads over it, and looks at the body's state to let go of the weapon during big gestures.
 * Sidestep and the four flinch layers add their turns on top. State names double as parameter
 * names, so renaming one means renaming both.
 */
using static Velk.Content.Characters.FigureParameters;

namespace Velk.Content.Characters;

/// <summary>The animation graphs of the two teams: the body, the hands over it, a turn into a sidestep, and flinches.</summary>
internal static class FigureGraphs
{
    private const string Idle = "idle";
    private const string Touchdown = "touchdown";
    private const string Free = "free";
    private const float QuickFadeSeconds = 0.04f;
    /// <summary>
    /// This is a fraction of a clip, not seconds: a one-off clip is left at 92% of its length, so
    /// the 0.8 s cast gives way after about 0.74 s.
    /// </summary>
    private const float NearlyOver = 0.92f;

    /// <summary>The body's states that a bool of the same name asks for, the more urgent first.</summary>
    private static readonly string[] AskedStates = [Stunned, Rolling, Surfing, Jump, Landing, Run, Crouching];
    private static readonly Hold[] Weapons = [Hold.Rifle, Hold.Pistol, Hold.Knife, Hold.Grenade];

    [Cache]
    private static readonly Lazy<AnimationGraph> TrooperGraph = new(() => Build(new BodyClips(isHunched: false), Weapons));

    [Cache]
    private static readonly Lazy<AnimationGraph> ZombieGraph = new(() => Build(new BodyClips(isHunched: true), []));

    public static AnimationGraph Trooper => TrooperGraph.Value;

    public static AnimationGraph Zombie => ZombieGraph.Value;

    private static AnimationGraph Build(BodyClips body, Hold[] weapons) => new(
        BodyLayer(body),
        HandsLayer(body.Stance, weapons),
        SidestepLayer(),
        Flinch(HeadReaction, Bone.Head, new(-32f, 10f, 0f)),
        Flinch(TorsoReaction, Bone.Chest, new(-16f, 8f, 0f)),
        Flinch(LeftArmReaction, Bone.Chest, new(-5f, -22f, 0f)),
        Flinch(RightArmReaction, Bone.Chest, new(-5f, 22f, 0f)));

    private static AnimationLayer BodyLayer(BodyClips clips)
    {
        // Asked makes one transition for each state that a bool can ask for, and one for idle.
        // Exactly one of their conditions holds at a time.
        List<Transition> onward = [.. AskedStates.Append(Idle).Select(Asked)];
        // The touchdown has the same condition as the move to idle and must stand before it to be
        // chosen. It plays only when nothing else is asked for: a figure that lands while running
        // goes straight to the run.
        List<Transition> touchingDown = [Asked(Idle) with { To = Touchdown, FadeSeconds = QuickFadeSeconds }, .. onward];
        // Any request cuts the touchdown short, while idle has to wait until the clip is nearly
        // over.
        List<Transition> recovering = [.. AskedStates.Select(Asked), new(Idle) { After = NearlyOver }];
        // A gesture plays out before the body follows its bools again, but a stun breaks it off at
        // once.
        List<Transition> afterwards =
            onward.ConvertAll(transition => transition with { After = transition.To == Stunned ? 0f : NearlyOver });
        return new AnimationLayer("Body",
            new(Idle, clips.Idle) { Transitions = onward },
            new(Run, clips.Run) { Transitions = onward },
            new(Jump, clips.Jump) { Transitions = onward },
            new(Landing, clips.Fall) { Transitions = touchingDown },
            new(Touchdown, clips.Touchdown) { Transitions = recovering },
            new(Surfing, clips.Surf) { Transitions = onward },
            new(Rolling, clips.Slide) { Transitions = onward },
            new(Crouching, clips.Crouch) { Transitions = onward },
            new(Stunned, clips.Stunned) { Transitions = onward },
            new(Cast, clips.Cast) { Transitions = afterwards },
            new(Slam, clips.Slam) { Transitions = afterwards })
        {
            // These belong to the layer and not to one state, so a cast or slam can begin from
            // whatever the body is doing.
            Transitions = [new(Cast) { Trigger = Cast }, new(Slam) { Trigger = Slam }],
        };
    }

    private static Transition Asked(string state) => new(state)
    {
        When = animator => AskedState(animator) == state,
        FadeSeconds = state switch { Jump => 0.1f, Landing => 0.35f, _ => Transition.DefaultFadeSeconds },
    };

    /// <summary>
    /// The order of AskedStates decides between bools that are set together: with Jump and Run both
    /// on, the answer is Jump. Idle has no bool and is what remains when none is on.
    /// </summary>
    private static string AskedState(Animator animator)
    {
        foreach (var state in AskedStates)
        {
            if (animator.GetBool(state))
                return state;
        }

        return Idle;
    }

    private static AnimationLayer HandsLayer(Pose stance, Hold[] weapons)
    {
        // The list is filled before any state takes it, and the free and holding states share it,
        // so each of them can pass to any other hold. Without weapons it has only the way back to
        // Free.
        List<Transition> holds = [new(Free) { When = animator => Held(animator) == Hold.Nothing }];
        holds.AddRange(weapons.Select(hold => new Transition(hold.ToString()) { When = animator => Held(animator) == hold }));
        List<AnimationState> states = [new(Free, AnimationClip.Empty) { Transitions = holds }];
        List<Transition> actions = [];
        foreach (var hold in weapons)
        {
            states.Add(new(hold.ToString(), HandClips.Holding(hold)) { Transitions = holds });
            AddAction(Attack, HandClips.Attack(hold), hold);
            // Only these two have a reload state. The trigger starts nothing for a knife or a
            // grenade.
            if (hold is Hold.Rifle or Hold.Pistol)
                AddAction(Reload, HandClips.Reload(hold), hold);
        }

        // Claws accept any hold, so they must come after the weapons' own attacks, or they would
        // compete with them for the same trigger. For zombies, who have no weapons, this is the
        // only attack.
        AddAction(Attack, HandClips.Claws(stance));
        AddAction(Throw, HandClips.Throw);
        return new AnimationLayer("Hands", [.. states]) { Transitions = actions, HasFixedWeight = true };

        // A gesture of the whole body takes the hands off the weapon.
        Hold Held(Animator animator) => weapons.Length == 0 || animator.GetState().Name is Stunned or Cast or Slam
            ? Hold.Nothing
            : (Hold)animator.GetInt(FigureParameters.Hold);

        void AddAction(string trigger, AnimationClip clip, Hold? hold = null)
        {
            // The copies wait until the action is nearly over and then lead to whatever is held by
            // that time, so a weapon changed during an attack shows only afterwards. ConvertAll
            // leaves the shared list as it was.
            var afterwards = holds.ConvertAll(back => back with { After = NearlyOver });
            states.Add(new($"{hold}{trigger}", clip) { Transitions = afterwards });
            actions.Add(new(states[^1].Name)
            {
                Trigger = trigger,
                When = animator => hold is null || Held(animator) == hold,
                FadeSeconds = QuickFadeSeconds,
            });
        }
    }

    /// <summary>The legs run where the figure goes, while the chest keeps facing ahead.</summary>
    private static AnimationLayer SidestepLayer()
    {
        // The slide velocity picks the twist, from -50 degrees at -6 to 50 at 6.
        var turning = new ClipBlend(SlideVelocity, (-6f, Twist(-50f)), (6f, Twist(50f)));
        return new AnimationLayer("Sidestep",
            new("straight", AnimationClip.Empty) { Transitions = [new("turned") { When = IsAdvancing }] },
            new("turned", turning) { Transitions = [new("straight") { When = animator => !IsAdvancing(animator) }] })
        {
            IsAdditive = true,
            HasFixedWeight = true,
        };

        // The twist applies only to the run, and stops once the figure backs away at a speed of 1
        // or more.
        static bool IsAdvancing(Animator animator) => animator.GetState().Name == Run && animator.GetFloat(ForwardVelocity) > -1f;

        // The chest turns back by as much as the hips turn, so 50 and -50 cancel out and the aim
        // stays ahead.
        static AnimationClip Twist(float degrees) => new AnimationClip(1f, loops: true)
            .Turn(nameof(Bone.Hips), (0f, new Vector3(0f, degrees, 0f)))
            .Turn(nameof(Bone.Chest), (0f, new Vector3(0f, -degrees, 0f)));
    }

    /// <summary>
    /// The weight starts at zero, so a flinch does not show until it is raised on the layer of this
    /// name. The bone is bent furthest at 0.07 s and is straight again by about 0.32 s.
    /// </summary>
    private static AnimationLayer Flinch(string name, Bone bone, Vector3 angles)
    {
        var clip = new AnimationClip(0.35f).Turn(bone.ToString(), (0f, Vector3.Zero), (0.2f, angles), (0.9f, Vector3.Zero));
        return new AnimationLayer(name, new AnimationState("flinch", clip)) { IsAdditive = true, Weight = 0f };
    }
}
