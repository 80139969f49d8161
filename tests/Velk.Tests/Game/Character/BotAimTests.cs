/*
 * Checks that a bot whose view has no network id, told just its target's view id, moves its look
 * object onto that target's body while the target lives and back to a default point once it is
 * dead. The target is spawned from a registered template in an offline room and the bot is
 * assembled by hand. Each change is followed by a Step, so that the components react before a
 * position is read.
 */
using CharacterModule;
using Gameplay;
using MultiplierSystem;
using Velk.Rooms;
using ZidEzuVa;
using ZidEzuVa.Network;

namespace Velk.Tests.Game.Character;

/// <summary>The copy of a bot that another client controls, aiming at the target whose id the bot's owner sends.</summary>
public sealed class BotAimTests : GameTest
{
    private const string Template = "Tests/Target";
    private static readonly Vector3 Ahead = new(0f, 1f, 3f);

    [Fact]
    public void ACopyAimsAtItsTargetWhileItLivesAndAheadOnceItIsDead()
    {
        Assets.RegisterTemplate(Template, static () =>
        {
            var root = new SceneObject("Target");
            root.Add<NetworkView>();
            root.Add<ZARNetworkAdapter>();
            root.Add(new ZARMarker { IsAlive = true });
            return root;
        });
        OfflineRoom.Enter();
        Place(new BotsStorage());
        var marker = MultiplierMainManager.MPInstantiate(Template, new Vector3(4f, 1f, 6f), Quaternion.Identity, 0, isSceneObject: false)!
            .Require<ZARMarker>();

        // A view without an id is nobody's here, as a copy is.
        var bot = new SceneObject("Bot");
        bot.Add<NetworkView>();
        var links = bot.Add(new LinksController { teamId = 1 });
        var sight = bot.Add(new TargetManager { rayCastCD = float.PositiveInfinity });
        var states = bot.Add(new StatesController { baseController = true, enableCustomParameters = true });
        // The look object starts at the default point, away from the target at (4, 1, 6), so the
        // first assertion cannot pass unless it is moved.
        var look = bot.AddChild("Look", Ahead).Transform;
        bot.Add(new IKControl { targetLookObj = look, defaultTargetPos = Ahead, linkControl = links, statesControl = states });
        Scene.Add(bot);
        Step();
        marker.InitializeMarker();
        sight.SetTargetVisibleState(marker, VisibilityState.Visible);
        // The id comes from the spawned target's own view, which is how the bot finds it without a
        // direct reference.
        states.UpdateCustomParameter("BotTargetViewId", marker.Get<NetworkView>()!.ViewId, isRPC: false);
        Step();
        Assert.Equal(marker.BodyCenter.Position, look.Position);

        marker.IsAlive = false;
        Step();
        Assert.Equal(Ahead, look.LocalPosition);
    }
}
