/*
 * Plays figures through their moves, weapon actions and skill gestures and checks the pose that
 * comes out. Tests put a figure into the scene with Show, set animator parameters or drive its
 * state machine, and step frames until the expected state or position is reached. One test leaves
 * the frame loop aside and advances the animator itself, to measure what animation allocates.
 */
using Gameplay;
using Velk.Content.Characters;
using Velk.Content.Items;
using Velk.Content.Weapons;
using ZidEzuVa;

namespace Velk.Tests.Content;

public sealed class FigureTests : GameTest
{
    [Theory]
    [InlineData(Skins.DefaultTrooper)]
    [InlineData(Skins.DefaultZombie)]
    public void EveryMoveIsEnteredAndLeftAndKeepsTheFeetAboveTheGround(string skin)
    {
        var figure = Show(new Figure(skin));
        // The speed stays at 9 throughout, also while the figure returns to idle, so the flags
        // alone decide which move is played.
        figure.Animator.SetFloat(FigureParameters.ForwardVelocity, 9f);
        foreach (var state in (string[])["run", "jump", "landing", "surfing", "rolling", "crouching", "stunned"])
        {
            figure.Animator.SetBool(state, true);
            StepSeconds(0.4f);
            // The step is the loop's increment, so the foot is looked at on 60 frames in a row and
            // not just at the end of the move. It may sink 0.02 below the height of a standing
            // ankle.
            for (var i = 0; i < 60; i++, Step())
                Assert.InRange(figure[Bone.RightFoot].Transform.Position.Y, Skeleton.AnkleHeight - 0.02f, 0.7f);

            Assert.Equal(state, figure.Animator.GetState().Name);
            figure.Animator.SetBool(state, false);
            // Each move has to end in idle within a second before the next one begins, so that
            // every move is entered from the same state.
            StepUntil(() => figure.Animator.GetState().Name == "idle", seconds: 1f);
        }
    }

    [Theory]
    [InlineData("rifle_kestrel", FigureParameters.Attack)]
    [InlineData("rifle_heron", FigureParameters.Reload)]
    [InlineData("pistol_wasp", FigureParameters.Throw)]
    [InlineData("pistol_mammoth", FigureParameters.Slam)]
    public void AGunPointsAheadAgainAfterAnAction(string gun, string trigger)
    {
        var figure = Show(new Figure().Holding(gun));
        var muzzle = figure.Root.FindBelow(ItemModels.Muzzle)!.Transform;
        StepSeconds(0.5f);
        var ready = muzzle.Position;

        figure.Animator.SetTrigger(trigger);
        // The muzzle must first leave its place by more than 0.03. Without this wait, an action
        // that never moved the gun would pass the check that it came back.
        StepUntil(() => Vector3.Distance(muzzle.Position, ready) > 0.03f, seconds: 0.5f);
        StepSeconds(1.6f);

        Assert.InRange(Vectors.Angle(muzzle.Forward, Vector3.UnitZ), 0f, 1f);
        Assert.InRange(Vector3.Distance(muzzle.Position, ready), 0f, 0.03f);
    }

    /// <summary>
    /// A copy hears of a zombie's blow or skill as the character's own device does: through its state machine, which the
    /// skill's cast moves to the skill's state before it strikes. The claws strike with the arms, a spit or a shock is cast
    /// with the whole body, and a slam hits the ground.
    /// </summary>
    [Theory]
    [InlineData(WeaponTable.ClawsSkill, "Hands", FigureParameters.Attack)]
    [InlineData(WeaponTable.AcidSpitSkill, "Body", FigureParameters.Cast)]
    [InlineData(WeaponTable.ChainShockSkill, "Body", FigureParameters.Cast)]
    [InlineData(WeaponTable.GroundSlamSkill, "Body", FigureParameters.Slam)]
    public void EachSkillOfTheStateMachineShowsItsGestureInTheFigure(int skill, string layerName, string gesture)
    {
        var figure = Show(new Figure(Skins.DefaultZombie));
        var states = figure.Root.Add(new StatesController { baseController = true, stateModes = FigureStates.Clusters() });
        FigureStates.Drive(figure.Animator, from: figure.Root.AddChild("ModelStates"));
        var layer = figure.Animator.GetLayerIndex(layerName);
        StepUntil(static () => CharactersStorage.Characters.Ready());
        // The state's name is looked up by the skill's id among the loaded characters, so their
        // storage has to be ready first.
        var state = CharactersStorage.Characters.ToList().SelectMany(static c => c.skills).First(s => s.id == skill).stateName;

        // The state is set before the operation is called out, since the call acts on the skill's
        // state. The gesture must then start within 0.2 seconds and be over within another 1.5.
        states.SetState(StatesController.StateType.SkillCasting, state, sync: false);
        states.CallOutOpperation(StatesController.StateType.SkillCasting, "", sync: false);
        StepUntil(() => figure.Animator.GetState(layer).Name == gesture, seconds: 0.2f);
        StepUntil(() => figure.Animator.GetState(layer).Name != gesture, seconds: 1.5f);
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        var animator = Show(new Figure().Holding("rifle_hornet")).Animator;
        // Full weights on the right hand and the look make the IK pass do its work, so that its
        // allocations would be counted too.
        animator.IkPass += () => animator.RightHand!.PositionWeight = animator.Look!.Weight = 1f;
        // A first round runs unmeasured, because compiling methods and filling caches on first use
        // may allocate. The second round repeats the same frames, and only that one is counted.
        Exercise();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Exercise()
        {
            for (var i = 0; i < 120; i++)
            {
                // Run is on for frames 0 to 59 and off for the rest, and attack is raised for one
                // frame in 20, six times in all. Starting and ending transitions are thus measured
                // as well as steady play.
                animator.SetBool(FigureParameters.Run, i < 60);
                animator.SetBool(FigureParameters.Attack, i % 20 == 0);
                animator.Advance(GameTime.UnscaledDelta);
            }
        }
    }

    private static Figure Show(Figure figure)
    {
        Scene.Add(figure.Root);
        return figure;
    }
}
