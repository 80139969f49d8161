using MapsSystem;
using Velk.Playthroughs.Backend;
using UI.Messages;
using Velk.Content.MapKit;

namespace Velk.Playthroughs.Plays;

/// <summary>
/// Long play: thousands of random clicks and keys through the menus, and half an hour of game time in the maps, with no
/// exception, no screen that cannot be left, and objects and memory that level off.
/// </summary>
internal sealed class SoakPlay() : Playthrough("soak", "Random clicks and keys through the menus, and half an hour in the maps.")
{
    // Online the menus keep to real time, so the clicks are shared among several players at once.
    private const int MenuPlayers = 5;
    private const int MenuActions = 20_000;
    private const int ActionsBetweenReturns = 250;
    private const float MapMinutes = 30f;
    private const float MinutesPerArena = 2f;
    private const float PopUpSeconds = 2f;

    /// <summary>
    /// What the later samples may gain in all. The wandering reaches a heavy screen for the first time now and then, so the
    /// menus get more. The maps repeat in the same order: a healthy run gains about half a megabyte there, the item cache's
    /// few entries a match among it, and a leak of each match's bodies over 3 MB.
    /// </summary>
    private const long MenuMemoryBudget = 12L << 20;

    private const long MapMemoryBudget = 1536L << 10;

    /// <summary>Enough to unlock every run of the list.</summary>
    private const int CoinsForTheMaps = 10_000;

    public override void Direct(Stage stage)
    {
        var players = Enumerable.Range(1, MenuPlayers)
            .Select(seed => stage.Start($"Menus{seed}", WanderTheMenus, new PlayerOptions { Seed = seed, Note = $"{seed}", KeepsWholeLog = false }))
            .Append(stage.Start("Maps", PlayTheMaps, new PlayerOptions { Seed = 30, KeepsWholeLog = false }));
        stage.WaitFor([.. players]);
    }

    private static void WanderTheMenus(Player player)
    {
        player.LaunchToMenu();

        // Clicking an ad's button again while the first click still waits for the ad shows it once and fails the second show,
        // which the ads connector logs at error level.
        player.ExpectErrors("<AdsConnector.Api.RewardedAds> [OnAdFailedToShow] ");
        var monkey = new Monkey(player, new Random(int.Parse(player.Note)));
        var use = new Usage(MenuMemoryBudget, tables: false);
        for (var done = 0; done < MenuActions / MenuPlayers; done += ActionsBetweenReturns)
        {
            monkey.Act(ActionsBetweenReturns);
            ReturnHome(player);
            SampleOnAFreshMenu(player, use);
        }

        use.CheckLevelsOff("the menus");
    }

    /// <summary>
    /// Runs every map in turn and spends a while in each of the others, until half an hour of game time has passed. The maps
    /// are reached by the menu's buttons, offline, since online the game keeps to real time: the runs then go through the
    /// maps list, their unlocks and the offline room, and the arenas through their own choices.
    /// </summary>
    private static void PlayTheMaps(Player player)
    {
        player.LaunchToMenu(() => ProgressSteps.SaveBalance(CoinsForTheMaps));
        player.ExpectErrors("ServerUnreachable");
        Velk.Rooms.RoomsNetwork.Client.Server = new System.Net.DnsEndPoint("127.0.0.1", 9);
        var use = new Usage(MapMemoryBudget, tables: true);
        var random = new Random(30);
        var played = 0.0;
        for (var round = 0; played < MapMinutes * 60f; round++)
        {
            foreach (var map in MapFiles.All)
            {
                var start = GameTime.UnscaledNow;
                Enter(player, map, round);
                if (map.IsRun)
                    Check.That(new RouteRunner(player).RunToFinish() > 0f, $"{map.Id} is finished in round {round + 1}");
                else
                    new Monkey(player, random).Roam(MinutesPerArena * 60f);

                LeaveToMenu(player);
                played += GameTime.UnscaledNow - start;
                use.Sample();
            }
        }

        use.CheckLevelsOff("the maps");
    }

    /// <summary>From the home page into a map by the buttons for it, unlocking a run that is still closed with coins.</summary>
    private static void Enter(Player player, MapFile map, int round)
    {
        player.WaitUntil(() => player.CanClick("Play") && !MessageManager.PopUpIsOpened, what: "the home page shows");
        if (map.IsArena)
        {
            player.Click("Deathmatch");
            player.Click(map.Name.ToUpperInvariant(), within: "Arena tabs");
            player.Click(round % 2 == 0 ? "PLAY AS SWAT" : "PLAY AS ZOMBIES");
        }
        else if (map.Mode == MapFile.TntMode)
            player.Click("TNT Run");
        else
        {
            player.OpenMaps();
            var info = MapsList.Storage.GetMap(map.Id)!;
            player.SelectMap(info);
            if (Scenes.FindAll<MapBlock>().Exists(block => block.MapInfo == info && block.blockIcon!.SceneObject.Active))
                player.Click($"UNLOCK NOW {info.OpenCost}");

            player.Click(player.PlayButton());
        }

        player.WaitForScene(map.Id);
        player.WaitForSpawn();
    }

    /// <summary>From wherever the wandering ended, back to the menu's home page by the ways a player would try.</summary>
    private static void ReturnHome(Player player)
    {
        player.Release([.. Enum.GetValues<Key>().Where(key => key != Key.None)]);
        player.WaitUntil(
            () =>
            {
                if (Scenes.Named("Menu") is null || Scenes.IsLoading)
                    return LeaveMap(player);

                if (player.CanClick("Play") && !MessageManager.PopUpIsOpened)
                    return true;

                if (!TakeAWayBack(player))
                    player.Tap(Key.Escape);

                return false;
            },
            seconds: 60f,
            what: "the home page can be reached again");
    }

    /// <summary>
    /// The menu keeps each page that was opened built until it is loaded again, as after every map, so the count at the home
    /// page depends on which pages the wandering filled. Loaded afresh, it holds only what outlives it, where a leak stays.
    /// </summary>
    private static void SampleOnAFreshMenu(Player player, Usage use)
    {
        Scenes.Load("Menu");
        player.WaitForScene("Menu");
        player.WaitUntil(() => player.CanClick("Play") && !MessageManager.PopUpIsOpened, what: "the fresh menu's home page shows");
        use.Sample();
    }

    private static readonly string[] WaysBack = ["Back", "Close", "Close ad", "CLOSE", "Cancel", "Done", "OK", "TAKE"];

    /// <summary>Clicks the first button that closes what is open, if one shows.</summary>
    private static bool TakeAWayBack(Player player) => WaysBack.Any(player.TryClick);

    private static void LeaveToMenu(Player player)
    {
        player.Release([.. Enum.GetValues<Key>().Where(key => key != Key.None)]);
        player.WaitUntil(() => LeaveMap(player), seconds: 60f, what: "the map can be left");
    }

    /// <summary>One try at leaving a map through its pause pop-up; true once the menu has loaded.</summary>
    private static bool LeaveMap(Player player)
    {
        if (Scenes.Named("Menu") is not null && !Scenes.IsLoading)
            return true;

        if (Scenes.IsLoading)
            return false;

        if (player.TryClick("MENU"))
            return false;

        if (!Cursor.IsCaptured && !player.CanClick("Leave map") && TakeAWayBack(player))
            return false;

        if (!player.CanClick("Leave map"))
            player.Tap(Key.Escape);

        var end = GameTime.UnscaledNow + PopUpSeconds;
        for (; GameTime.UnscaledNow < end && !player.CanClick("Leave map"); player.Step()) { }

        player.TryClick("Leave map");

        return false;
    }
}
