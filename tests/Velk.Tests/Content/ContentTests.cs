namespace Velk.Tests.Content;

/// <summary>The content as a whole: whatever is registered can be made, and every scene loads and runs.</summary>
public sealed class ContentTests : GameTest
{
    private const int StepsInEachScene = 10;

    [Fact]
    public void EveryAssetIsMade()
    {
        var faults = new List<string>();
        foreach (var path in Assets.Paths.Order(StringComparer.Ordinal).ToList())
        {
            try
            {
                if (Assets.Load(path) is null)
                    faults.Add($"{path}: nothing");
            }
            catch (Exception failure)
            {
                faults.Add($"{path}: {failure.GetType().Name}: {failure.Message}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EverySceneLoadsAndRuns()
    {
        var (faults, loaded) = (new List<string>(), new HashSet<string>());
        Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
        var names = Assets.SceneNames.Order(StringComparer.Ordinal).ToList();
        foreach (var name in names)
        {
            // A scene may go on to another by itself, as the loading screen does.
            Scenes.Load(name);
            StepUntil(() => !Scenes.IsLoading);
            if (!loaded.Contains(name))
                faults.Add($"{name}: did not load");
            Step(StepsInEachScene);
            faults.AddRange(TakeExceptions().Select(entry => $"{name}: {entry.Text}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
        Assert.Contains("Menu", names);
    }
}
