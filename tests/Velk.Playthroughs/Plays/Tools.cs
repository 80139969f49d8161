/*
 * Checks the developer console, the tuning scene and the game's own data commands. The two
 * sessions named Ada belong together: the first saves a changed tuning and sends its speed as a
 * cue, and the second loads it and compares. Bob's session and UploadAndFetch instead start the
 * game as a child process through RunGame, which checks exit code and error output on each call.
 * UploadAndFetch comes last in Direct and stops the stage's server before its final download.
 */
using System.Diagnostics;
using CharacterModule.Velk;
using Customization;
using Marketplace;
using TestingSystem;
using Velk.Desktop;

namespace Velk.Playthroughs;

internal sealed class Tools() : Playthrough("tools", "The console, the tuning panel and the data commands.")
{
    private static readonly PlayerOptions AsDeveloper = new() { Developer = true };

    private static VelkCharacterManager Movement => Scenes.Find<VelkCharacterManager>()!;

    public override void Direct(Stage stage)
    {
        stage.Play("Ada", UseConsoleAndTune, AsDeveloper);
        stage.Play("Ada", LoadTuning, AsDeveloper);
        stage.Play("Bob", ExportAndReadBack);
        UploadAndFetch(stage);
    }

    private static void UseConsoleAndTune(Player ada)
    {
        ada.ExpectErrors("[Test] OnEnabled", "Can't find item moon");
        ada.LaunchToMenu();
        var coins = CurrencyMain.GetCurrency(CostType.soft);
        ada.Tap(Key.F1);
        ada.Type("/AddItem soft 500");
        ada.Tap(Key.Enter);
        ada.WaitForText("Command complete. Item soft has been added. Count: 500");
        Check.Equal(coins + 500, CurrencyMain.GetCurrency(CostType.soft));
        ada.Type("/AddItem moon 1");
        ada.Tap(Key.Enter);
        ada.WaitForText("Can't find item moon in data base.");
        ada.Idle(0.5f);
        ada.Shot("console");
        ada.ClickAt(new Vector2(Display.Width / 2f, 10f));
        ada.WaitUntilGone("Command complete");

        // Tuning must leave the energy as it was, whereas entering a map with PLAY 1 costs one in
        // the visit play-through.
        var energy = CurrencyMain.GetCurrency(CostType.energy);
        EnterTuning(ada);
        Check.Equal(energy, CurrencyMain.GetCurrency(CostType.energy), "the energy after entering the tuning scene");
        var slider = Scenes.FindAll<TestingSlider>().Single(control => control.Id == "frontMoveSpeed").slider;
        ada.Click(slider.SceneObject);
        ada.Click("Delete step");
        ada.Click("SAVE");
        ada.Shot("tuning");
        // LoadTuning parses this text to learn which speed was saved.
        ada.Cue("speed", slider.Value.ToString());

        ada.Tap(Key.F2);
        ada.Hold(Key.W);
        ada.Idle(0.3f);
        // The slider has to stand well above the 5 that LoadTuning finds before loading; otherwise
        // the next check could pass with an unchanged speed.
        Check.That(slider.Value > 8f);
        Check.Near(slider.Value, Movement.ForwardSpeed, within: 1f);
    }

    private static void LoadTuning(Player ada)
    {
        ada.ExpectErrors("[Test] OnEnabled");
        ada.LaunchToMenu();
        EnterTuning(ada);
        // Count and speed are taken before LOAD: a new session starts at 5, and only loading
        // brings the saved speed and the list that is one step shorter through "Delete step".
        var steps = Movement.acelerationSteps.Count;
        Check.Equal(5f, Movement.FrontMoveSpeed);

        ada.Click("LOAD");
        Check.Near(float.Parse(ada.AwaitCue("speed")), Movement.FrontMoveSpeed, within: 0.001f);
        Check.Equal(steps - 1, Movement.acelerationSteps.Count);
    }

    private static void EnterTuning(Player player)
    {
        player.Click("Tuning");
        player.WaitForText("Forward speed");
    }

    private static void ExportAndReadBack(Player bob)
    {
        bob.LaunchToMenu();
        Check.That(!bob.CanClick("Tuning"), "only developers are offered the tuning scene");

        var sheet = Path.Combine(bob.DataFolder, "catalogue.xml");
        RunGame(0, "export", sheet);
        // The expected text is built from this process's own item list, one tab-separated row per
        // item under a header, and must equal what the child process prints from the exported
        // sheet.
        var rows = TotalItemsStorage.AllItemsList.Select(item => $"{item.id}\t{item.displayName}\t{item.description}\t{item.iconName}\n");
        Check.Equal(string.Concat(rows.Prepend("id\tDisplayName\tDescription\tIconPath\n")), RunGame(0, "read", sheet));
        RunGame(1, "read", sheet, "No such sheet");
        RunGame(1, "read", sheet + ".missing");
    }

    /// <summary>
    /// The 999 letters put the emoji's two UTF-16 units at indexes 999 and 1000, so a cut after
    /// 1000 units would split the pair. Comparing the whole files then shows whether it survived
    /// the round trip.
    /// </summary>
    private static void UploadAndFetch(Stage stage)
    {
        var (sent, fetched) = (Path.Combine(stage.Folder, "sent.txt"), Path.Combine(stage.Folder, "fetched.txt"));
        string[] onServer = ["--server", stage.ServerAddress.AbsoluteUri];

        // The emoji lies across the first chunk's border.
        File.WriteAllText(sent, new string('a', 999) + string.Concat(Enumerable.Repeat("😀 & = + % я\n", 300)));
        // This upload must fail because content data is not enabled yet; the same command succeeds
        // once server.json is written, with no server restart in between.
        RunGame(1, ["upload", "news:1", sent, .. onServer]);

        File.WriteAllText(Path.Combine(stage.ServerFolder, "server.json"), """{ "contentDataEnabled": true }""");
        RunGame(0, ["upload", "news:1", sent, .. onServer]);
        RunGame(0, ["download", "news:1", fetched, .. onServer]);
        Check.Equal(File.ReadAllText(sent), File.ReadAllText(fetched));

        RunGame(1, ["download", "nothing", fetched, .. onServer]);
        stage.StopServer();
        RunGame(1, ["download", "news:1", fetched, .. onServer]);
    }

    /// <summary>Runs the game's own command line, and answers what it printed.</summary>
    private static string RunGame(int exitCode, params string[] arguments)
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, complaint) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();
        Check.Equal(exitCode, game.ExitCode, $"the exit code of {arguments[0]} ({complaint})");
        // Error output and exit code must agree: a failing command has to write a complaint, and a
        // succeeding one must leave the error stream empty.
        Check.Equal(exitCode != 0, complaint.Length > 0, $"whether {arguments[0]} complains");
        return output;
    }
}
