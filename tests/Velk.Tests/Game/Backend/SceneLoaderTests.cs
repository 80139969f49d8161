/*
 * Checks that a scene loader works through its groups of steps in order and then opens the next
 * scene. A group ends when its steps have results or when its waiting time runs out. The test
 * reads the progress text and the launch steps queued for analytics.
 */
using AnalyticsStratum;
using Utility.SceneManagment;

namespace Velk.Tests.Game.Backend;

public sealed class SceneLoaderTests : GameTest
{
    [Fact]
    public void GroupsEndInOrderByProgressOrTimeOutAndThenTheNextSceneLoads()
    {
        Assets.RegisterScene("Next", _ => { });
        var (quick, slow, stuck) = (Place(new SceneLoadingStep()), Place(new SceneLoadingStep()), Place(new SceneLoadingStep()));
        var shown = "";
        var loader = Place(new SceneLoader
        {
            loadingSceneName = "Next",
            stepGroups =
            [
                new() { id = "a", displayName = "First", steps = [quick, slow] },
                new() { id = "b", displayName = "Second", waitTime = 3, steps = [stuck] },
            ],
        });
        loader.onTotalProgressUpdateString.AddListener(text => shown = text);

        quick.Result = false;
        slow.SetProgress(0.5f);
        StepSeconds(10);
        // A step with a result counts as done even if the result is false: (1 + 0.5) / 2 = 0.75 of
        // the first of two groups, so 0.375 in all.
        Assert.Equal("First: 0.375", shown);

        slow.Result = true;
        Step();
        Assert.Equal("First: 0.5", shown);
        StepSeconds(2.9f);
        Assert.Equal("Second: 0.5", shown);

        // 2.9 + 0.2 passes the waiting time of 3 seconds, so the stuck step no longer holds up the
        // scene.
        StepSeconds(0.2f);
        Assert.Equal(("Second: 1", "Next"), (shown, Scenes.Active.Name));
        Assert.Equal(["Started", "StepLoaded_a", "StepTimeOut_b", "StartLoadMenu"],
            am_Stratum.Waiting.Select(item => item.EventDic.GetValueOrDefault("LaunchStep")).OfType<string>());
    }
}
