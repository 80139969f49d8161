/*
 * Plays one player's first map run and what follows from it over three visits that share a saved
 * game. Rivals are first written into the server's database, so that the leaderboard has a second
 * page and a record to beat. The first visit finishes a map, buys another and reads the boards;
 * the second repeats the map more slowly after a restart; the third plays the newly opened map
 * with the server stopped. Cues carry the best time and the coins from one visit to the next, so
 * the visits work only in this order.
 */
using CharacterModule;
using Dapper;
using MapsSystem;
using Marketplace;
using Microsoft.Data.Sqlite;
using SocialSystem;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Plays;

internal sealed class FirstRun() : Playthrough(
    "first-run", "A new player runs a map, opens the next, unlocks one, pages the leaderboard, and keeps it all; offline too.")
{
    private const string FirstMap = "FirstSteps";
    private const string NextMap = "SunnySpiral";
    private const string BoughtMap = "LilyPads";
    private const int Rivals = 25;
    /// <summary>
    /// The time of Rival 1, in seconds. The route runner has to beat it, because Ada is expected at
    /// the top of the board.
    /// </summary>
    private const float FastestRival = 21f;
    /// <summary>
    /// Idled away after the spawn in the second visit, to make that run differ from the first.
    /// </summary>
    private const float DawdleSeconds = 3f;

    public override void Direct(Stage stage)
    {
        SeedRivals(stage);
        stage.Play("Ada", FirstVisit);
        stage.Play("Ada", SlowerRunAfterRestart);
        stage.StopServer();
        stage.Play("Ada", Offline);
    }

    /// <summary>Slower players who were on the first map's board before Ada, more than one page of them.</summary>
    private static void SeedRivals(Stage stage)
    {
        // With pooling off, disposing of the connection closes the database file instead of
        // keeping a handle to it.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(stage.ServerFolder, "velk.db")};Pooling=False");
        foreach (var rival in Enumerable.Range(1, Rivals))
        {
            var player = connection.ExecuteScalar<long>(
                "INSERT INTO players (identity, key_hash, name) VALUES (@identity, x'00', @name) RETURNING id",
                new { identity = $"rival-{rival}", name = $"Rival {rival}" });
            // Values are milliseconds, a second apart: Rival 1 gets (21 + 1 - 1) * 1000 = 21,000,
            // and Rival 25 gets 45,000.
            connection.Execute(
                "INSERT INTO scores (board, player, value) VALUES (@board, @player, @value)",
                new { board = FirstMap, player, value = (long)((FastestRival + rival - 1) * 1000) });
        }
    }

    private static void FirstVisit(Player ada)
    {
        ada.LaunchToMenu();
        ada.OpenMaps();
        ada.Idle(0.5f);
        ada.Shot("maps");
        Check.That(IsLocked(NextMap) && IsLocked(BoughtMap), "the later maps of the section are closed");

        var first = Map(FirstMap);
        ada.SelectMap(first);
        // This is Rival 1's seeded time, so the record shown here came from the server.
        ada.WaitForText("World Record: 21.00 s");
        ada.Idle(0.5f);
        ada.Shot("map");
        ada.Click(ada.PlayButton());
        ada.WaitForScene(FirstMap);
        ada.WaitForSpawn();
        ada.Idle(1f);
        ada.Shot("run");
        ada.HoldsNothing();
        // Kept from before the run, since Coins reads the balance of the moment.
        var coins = Coins;

        var time = FinishRun(ada, new RouteRunner(ada).RunToFinish());
        Check.Equal(time, ada.TextOf("Best time"));
        // The world record equals Ada's own time only if she was faster than 21.00 s.
        Check.Equal(time, ada.TextOf("World record"));
        var collected = PickedUp(ada);
        // The expected balance is what she had, plus what she picked up, plus the pay for a first
        // finish, which the next check reads as 50.
        var paid = coins + collected + MapsList.GenerateDefaultCost(["beginner"], firstFinsh: true);
        Check.That(ada.Sees("50 Z-IVURI"), "the first finish pays 50 coins");
        Check.That(ada.Sees(Map(NextMap).BaseItem!.displayName.ToUpperInvariant()), "the finish names the map that it opens");
        ada.Idle(1f);
        ada.Shot("finish");
        Check.Equal(paid, Coins);

        // The cursor is free over the finish, so a click is a touch; one beside the window must not reach the run's controls.
        ada.ClickAt(new Vector2(Display.Width * 0.1f, Display.Height * 0.5f));
        ada.Idle(0.5f);
        ada.Shot("finish clicked");
        Check.That(Scenes.Find<TouchReveal>()!.group.Alpha == 0f, "the touch controls stay hidden behind the finish");

        ada.Click("MENU");
        ada.WaitForScene("Menu");
        ada.OpenMaps();
        Check.That(!IsLocked(NextMap), "the next map has opened");
        Check.That(ada.Sees(time), "the list shows the best time");
        UnlockWithCoins(ada, Map(BoughtMap));
        PageTheLeaderboard(ada, first, time);
        SeeTheRecords(ada, first, time);
        // The next visit is a new launch and knows nothing of these values, so they go over as
        // cues, read after the purchase has been taken off.
        ada.Cue("best", time);
        ada.Cue("coins", $"{Coins}");
        ada.LetUploadsFinish();
    }

    /// <summary>
    /// Buys a map at exactly its price, and waits for the lock to go from its block once the pop-up
    /// is closed. The maps list must be open.
    /// </summary>
    private static void UnlockWithCoins(Player ada, MapInfo map)
    {
        var coins = Coins;
        ada.SelectMap(map);
        ada.Click($"UNLOCK NOW {map.OpenCost}");
        ada.PlayButton();
        Check.Equal(coins - map.OpenCost, Coins);
        ada.Idle(0.5f);
        ada.Shot("unlocked");
        ada.Click("Close", within: MapBlock.MapPopUp);
        ada.WaitUntil(() => !IsLocked(map.id));
    }

    private static void PageTheLeaderboard(Player ada, MapInfo map, string time)
    {
        ada.SelectMap(map);
        ada.Click("RECORDS");
        var name = SocialApiMain.GetLocalUserName();
        // The row shows the time without its last two characters, so they are cut off here.
        ada.WaitUntil(() => ada.TextOf("Own row") == $"1 {name} {time[..^2]}");
        ada.WaitUntil(() => OnPage().Contains("Rival 19"));
        // Ada and Rivals 1 to 19 fill the twenty rows, which pushes Rival 20 to the next page.
        Check.That(!OnPage().Contains("Rival 20") && OnPage()[0] == name, "a page holds twenty rows, with Ada's first");
        ada.WaitUntil(() => ada.CanClick("NEXT"));
        ada.Idle(0.5f);
        ada.Shot("leaderboard");
        Check.That(!ada.CanClick("PREVIOUS"), "there is no page before the first");

        ada.Click("NEXT");
        // The second page holds the remaining six, so the pattern fixes its first and last row.
        ada.WaitUntil(() => OnPage() is ["Rival 20", .., "Rival 25"]);
        Check.That(ada.TextOf("Own row").StartsWith('1'), "the own row stays under the second page");
        ada.Idle(0.5f);
        ada.Shot("second page");
        Check.That(!ada.CanClick("NEXT"), "there is no page after the last entry");
        ada.Idle(0.5f);
        ada.Click("PREVIOUS");
        // Any name may stand in the first row here; Rival 1 in the second shows that the first
        // page is back.
        ada.WaitUntil(() => OnPage() is [_, "Rival 1", ..]);
        ada.Tap(Key.Escape);
        ada.WaitUntil(() => Scenes.Find<LBDisplay>() is null);
    }

    private static void SeeTheRecords(Player ada, MapInfo map, string time)
    {
        ada.Click("Back", within: "Maps screen");
        ada.Click("Records");
        // Ada leads this board, so her own record and the world record are the same time.
        ada.WaitUntil(() => RecordsOf(map.id) == (time, time));
        ada.WaitUntil(() => RecordsOf(SocialDataBase.Items[^1].id) == ("not yet run", "none yet"), what: "an untried board says so");
        ada.Idle(0.5f);
        ada.Shot("records");
        // The card on the records screen opens the same leaderboard as the map's pop-up does, with
        // her own row in first place.
        ada.Click(map.BaseItem!.displayName.ToUpperInvariant(), within: "Records screen");
        ada.WaitUntil(() => ada.TextOf("Own row").StartsWith('1'));
        ada.Tap(Key.Escape);
        ada.WaitUntil(() => Scenes.Find<LBDisplay>() is null);
        ada.Click("Back", within: "Records screen");
    }

    private static void SlowerRunAfterRestart(Player ada)
    {
        var (best, coins) = (ada.AwaitCue("best"), int.Parse(ada.AwaitCue("coins")));
        ada.LaunchToMenu();
        Check.Equal(coins, Coins);
        ada.OpenMaps();
        Check.That(ada.Sees(best) && !IsLocked(NextMap) && !IsLocked(BoughtMap), "the times and the maps are kept");

        ada.PlayMap(Map(FirstMap));
        ada.WaitForSpawn();
        ada.Idle(DawdleSeconds);
        var time = FinishRun(ada, new RouteRunner(ada).RunToFinish());
        // This proves only that the times differ. That the best time stays as it was, checked
        // next, shows that the new one is slower.
        Check.That(time != best, "the second run is slower");
        Check.Equal(best, ada.TextOf("Best time"));
        ada.WaitUntil(() => ada.TextOf("World record") == best);
        Check.That(ada.Sees("1 Z-IVURI"), "a later finish pays a coin");
        ada.Shot("slower");
        ada.Click("MENU");
        ada.WaitForScene("Menu");
        ada.Cue("coins later", $"{Coins}");
        ada.LetUploadsFinish();
    }

    private static void Offline(Player ada)
    {
        // Declared before the launch, because the game starts with no server to answer it.
        ada.ExpectErrors("Connection refused", "Request Type ", "Response is null", "Result is null", "[OnDisconnected]",
            "The reply is not a time", "The version list cannot be read", "not a bundle", "Can't load some resource");
        var coins = int.Parse(ada.AwaitCue("coins later"));
        ada.LaunchToMenu();
        Check.Equal(coins, Coins);
        ada.Click("Play");
        ada.WaitForText("No connection");
        ada.Idle(0.5f);
        ada.Shot("no connection");
        ada.Click("PLAY OFFLINE");
        ada.WaitUntil(() => ada.CanClick("Back", within: "Maps screen"));
        // The first visit's finish opened this map and nobody has finished it yet, so the run
        // below earns the pay of a first finish.
        ada.PlayMap(Map(NextMap));
        ada.WaitForSpawn();
        var time = FinishRun(ada, new RouteRunner(ada).RunToFinish());
        Check.Equal(time, ada.TextOf("Best time"));
        // Leaves time for a record to turn up before checking that the placeholder is still there.
        ada.Idle(2f);
        Check.Equal("-.-", ada.TextOf("World record"));
        ada.Shot("offline finish");
        Check.That(MapsManager.MapComleted(NextMap), "an offline run counts as well");
        Check.Equal(coins + PickedUp(ada) + MapsList.GenerateDefaultCost(["beginner"], true), Coins);
    }

    /// <summary>Waits for the finish screen, and answers the time that it shows.</summary>
    private static string FinishRun(Player ada, float seconds)
    {
        ada.WaitForText("FINISHED!");
        // The runner's seconds go through the game's own formatting, so the texts can be compared
        // exactly.
        var time = MapsManager.MapBestTimeFormated(seconds);
        Check.Equal(time, ada.TextOf("Run time"));
        // The world record arrives after the rest of the screen, so it gets up to 5 s. When the
        // game is not online none will come, and the wait ends at once.
        ada.WaitUntil(() => ada.TextOf("World record") != "-.-" || !MultiplierSystem.MultiplierMainManager.onlineAvailable, 5f);
        return time;
    }

    /// <summary>The own and the world record on a board's card of the records screen.</summary>
    private static (string Own, string World) RecordsOf(string board)
    {
        var card = Scenes.FindAll<LBSelectBlock>().Find(block => block.boardId == board)!.SceneObject;
        string Text(string name) => card.GetAllBelow<Label>().Find(label => label.SceneObject.Name == name)!.Text;
        return (Text("Your best"), Text("World record"));
    }

    /// <summary>The names in the rows of the leaderboard's page, in order.</summary>
    private static List<string> OnPage() => [.. Scenes.Find<LBDisplayBase>()!.content!.SceneObject.Children
        .Where(row => row.Active)
        .Select(row => row.FindBelow("Player")!.Require<Label>().Text)];

    /// <summary>The coins that the finish screen says were picked up; their line is hidden when there were none.</summary>
    private static int PickedUp(Player ada) => int.TryParse(ada.TextOf("coins picked up"), out var coins) ? coins : 0;

    private static int Coins => CurrencyMain.GetCurrency(CostType.soft);

    private static MapInfo Map(string id) => MapsList.Storage.GetMap(id)!;

    /// <summary>
    /// A map without a block in the scenes also answers false, so a check that a map is open means
    /// something only while the maps list is there.
    /// </summary>
    private static bool IsLocked(string id) =>
        Scenes.FindAll<MapBlock>().Exists(block => block.MapInfo?.id == id && block.blockIcon!.SceneObject.Active);
}
