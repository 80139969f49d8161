/*
 * Takes one player through five starts: a first day, a day on which only the device's clock has
 * moved, the server's next day, a rating prompt and a version prompt. Direct changes the world
 * between them, by the server's clock and its settings file, and carries values from one script to
 * the next as cues and a note. Coins, items, country and vote pile up from start to start, so the
 * sums checked later rest on all earlier steps.
 */
using Customization;
using CustomSettings;
using DailyRewards;
using Marketplace;
using SocialSystem;
using Velk.Game;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Plays;

/// <summary>What brings a player back: the daily reward, paid once a day by the server's clock.</summary>
internal sealed class Progression() : Playthrough(
    "progression", "A new player's lessons; a daily reward by the server's clock; events, news, rating and version prompts.")
{
    /// <summary>What a new player has once the welcome gift is in.</summary>
    private const int StartCoins = 100 + 300;

    private const string Case = "case_arsenal";

    public override void Direct(Stage stage)
    {
        stage.Play("Ada", FirstDay);

        // The device's clock alone runs on by a day: the server's says no day has passed.
        stage.Play("Ada", DeviceClockAhead, new PlayerOptions { TimeAway = TimeSpan.FromHours(25) });

        // Adds the seconds by which the game's time led real time. With a lead of 12 seconds the
        // server moves on by 25 hours and 12 seconds.
        stage.AdvanceServerClock(TimeSpan.FromHours(25) + TimeSpan.FromSeconds(double.Parse(stage.AwaitCue("seconds ahead"))));
        // The challenge name read in the start before goes in as the note, which NextDay compares
        // with what it sees.
        stage.Play("Ada", NextDay, new PlayerOptions { Note = stage.AwaitCue("challenges") });
        stage.Play("Ada", RatePrompt);

        var settings = Path.Combine(stage.ServerFolder, "settings.json");
        // Replace changes nothing if the text isn't found exactly so, and NewVersion would then
        // wait in vain for its prompt.
        File.WriteAllText(settings, File.ReadAllText(settings).Replace("\"gpVersion\": \"1.0\"", "\"gpVersion\": \"1.1\""));
        stage.Play("Ada", NewVersion);
    }

    /// <summary>On the third counted start the player is asked for stars; once given, never again.</summary>
    private static void RatePrompt(Player ada)
    {
        // Two starts are already on the count, so this one is the third.
        ada.Launch(static () => Preferences.SetInt("VoteLaunches", 2));
        ada.WaitForScene("Menu");
        ada.WaitForText("ENJOYING VELK?");
        ada.Idle(0.5f);
        ada.Shot("rate");
        // The count begins again at 0 once the prompt has shown.
        Check.Equal(0, Preferences.GetInt("VoteLaunches"));
        ada.PointAt(ada.ClickableWidgets().First(static widget => widget.Widget.Name == "4 stars").Pixel);
        ada.Idle(0.3f);
        ada.Shot("rate, four stars under the pointer");
        // The pointer has just rested on four stars, so the stored 3 shows that the click decides
        // and not the hover.
        ada.Click("3 stars");
        ada.WaitUntilGone("ENJOYING VELK?");
        Check.Equal(3, Preferences.GetInt("Vote"));
    }

    /// <summary>A newer version is offered at the start, and turning it down by the back key lets the game go on.</summary>
    private static void NewVersion(Player ada)
    {
        ada.ExpectErrors("[VersionChecker] Version does not match.");
        // Puts the count where the rating prompt was due before, so that its absence below is owed
        // to the vote already given and not to a low count.
        ada.Launch(static () => Preferences.SetInt("VoteLaunches", 2));
        ada.WaitForText("New Version Available");
        ada.Idle(0.5f);
        ada.Shot("new version");
        ada.Tap(Key.Escape);
        ada.WaitForScene("Menu");
        // Gives a rating prompt time to appear before its absence is checked.
        ada.Idle(1f);
        Check.That(Helpers.StatesBasedActionController.OutdatedVersion && !ada.Sees("ENJOYING VELK?"), "the game goes on, and asks for no rating again");
    }

    private static void FirstDay(Player ada)
    {
        ada.Launch(static () => Settings.SetSetting(ServerModule.SignInSetting, 0f));
        ada.WaitForScene("Menu");
        ada.WaitForText("DAILY REWARD");
        ada.Idle(0.5f);
        ada.Shot("daily");
        Check.Equal("DAY 1", ada.TextOf("Current day"));
        Check.Equal(StartCoins, CurrencyMain.GetCurrency(CostType.soft));
        Check.That(!ada.Sees("News") && !ada.Sees("Arsenal season"), "the welcome gift holds the other announcements back");

        ada.Click("DAY: 1");
        // 400 coins from the start and 100 for day 1 make 500.
        ada.WaitUntil(() => CurrencyMain.GetCurrency(CostType.soft) == StartCoins + 100, what: "day 1 is paid");
        // Just under 24 hours are left after the claim, so this text holds only for the first
        // minute.
        ada.WaitUntil(() => ada.TextOf("Reward timer").StartsWith("23:59"), what: "the time to the next reward shows");
        Check.That(!ada.CanClick("DAY: 2"), "day 2 waits");
        ada.Shot("claimed");
        ada.Click("Close");
        ada.LetUploadsFinish();
        ada.Cue("seconds ahead", "0");
        LearnTheKeys(ada);
    }

    /// <summary>A new player is shown the way to the first map, and on it the keys, one lesson at a time.</summary>
    private static void LearnTheKeys(Player ada)
    {
        ada.WaitForText("Press PLAY to pick your first map");
        ada.Shot("tutorial");
        ada.EnterFirstMap();
        ada.WaitForText("Move with W A S D");
        ada.Shot("first lesson");
        // W is held until the next lesson shows, as moving is what completes this one.
        ada.Hold(Key.W);
        ada.WaitForText("Press Space to jump");
        ada.Release(Key.W);
        ada.Tap(Key.Space);
        ada.WaitForText("Reach the chequered gold finish");
        Check.That(!ada.Sees("Move with W A S D"), "one lesson shows at a time");
    }

    private static void DeviceClockAhead(Player ada)
    {
        ada.Launch();
        ada.WaitForScene("Menu");
        ada.WaitForText("Arsenal season");
        ada.Idle(0.5f);
        ada.Shot("event");
        // The count is read while the event's pop-up is open, and again below after the event has
        // been opened a second time: it must still be 1, so the case is given once.
        Check.Equal(1, CustomizationMain.ItemCount(Case));
        ada.Click("Close");
        Check.That(!ada.Sees("DAY: 1") && !ada.Sees("Surf is up"), "no reward and no news are offered");
        Check.That(!ada.Sees("Press PLAY to pick your first map"), "the tutorial shows in the first launch only");

        ada.Click("Events");
        ada.WaitForText("Welcome gift");
        ada.WaitUntil(() => ada.TextOf("Event timer").Contains(':'), what: "the time left shows");
        ada.Shot("events");
        ada.Click("Arsenal season");
        ada.WaitForText("Weapons are in season");
        ada.Click("Close");
        ada.Click("Back");
        Check.Equal((1, StartCoins + 100), (CustomizationMain.ItemCount(Case), CurrencyMain.GetCurrency(CostType.soft)));

        ada.Cue("challenges", ChooseCountryAndReadChallenges(ada));

        ada.Click("Daily");
        ada.WaitForText("DAILY REWARD");
        ada.Idle(0.5f);
        // The device's clock is 25 hours on, but the server's is not, so the second reward stays
        // shut and the coins stay at 500.
        Check.That(!ada.CanClick("DAY: 2"), "day 2 waits for the server's day");
        Check.Equal(StartCoins + 100, CurrencyMain.GetCurrency(CostType.soft));
        ada.Click("Close");
        // Measures how far the game's idea of the time is ahead of the real one, for Direct to add
        // to the server's clock.
        ada.Cue("seconds ahead", $"{(Helpers.ServerTimePinger.GetDateTime() - DateTime.UtcNow).TotalSeconds}");
    }

    /// <summary>Picks a country, and reads the challenges drawn for today and this week.</summary>
    private static string ChooseCountryAndReadChallenges(Player ada)
    {
        ada.Click("Settings");
        ada.Click("CHANGE");
        ada.WaitForText("CHOOSE YOUR COUNTRY");
        ada.Idle(0.5f);
        // Typed without clicking the search field first. France dropping out of the list shows
        // that the letters arrived.
        ada.Type("Jap");
        ada.WaitUntil(() => !ada.Sees("France"), what: "the search takes the keys as the picker opens");
        ada.Shot("country search");
        ada.Click("Japan");
        ada.WaitUntil(() => ada.TextOf("Country name") == "Japan", what: "Japan is chosen");
        ada.Click("Back");
        return ReadChallenges(ada);
    }

    /// <summary>
    /// Starts from the menu and returns to it, so both days can call it and compare the name it
    /// gives.
    /// </summary>
    private static string ReadChallenges(Player ada)
    {
        ada.Click("Challenges");
        ada.WaitForText("THIS WEEK");
        ada.Idle(0.3f);
        var shown = ada.TextOf("Challenge name");
        Check.That(shown.Length > 0, "challenges are drawn");
        ada.Shot("challenges");
        ada.Click("Back");
        return shown;
    }

    private static void NextDay(Player ada)
    {
        ada.Launch();
        ada.WaitForScene("Menu");
        ada.WaitForText("DAILY REWARD");
        ada.WaitForText("Surf is up");
        Check.That(ada.Sees("VOZO packs"), "one pop-up lists both pieces of news");
        Check.Equal("DAY 2", ada.TextOf("Current day"));
        ada.Click("DAY: 2");
        // 400 at the start, 100 for day 1 and 150 for day 2 make 650.
        ada.WaitUntil(() => CurrencyMain.GetCurrency(CostType.soft) == StartCoins + 250, what: "day 2 is paid");
        // Two paid days leave two of the day's item, while the event's case is still the single
        // one from the start before.
        Check.Equal((2, 1), (CustomizationMain.ItemCount(DailyMain.DayItem), CustomizationMain.ItemCount(Case)));
        ada.Shot("second day");
        ada.Click("Close");

        ada.LookAtSizes("news");
        ada.Click("SHOP");
        ada.WaitUntilGone("Surf is up");
        // Checks the stack of screens as well as the texts, since the news must lead to the gold
        // section and not just to the shop.
        Check.That(UIMain.Instance!.BackStack.Contains("Shop/ShopGoldSection"), "the news opens its section");
        ada.Idle(0.5f);
        Check.That(ada.Sees("Shop") && !ada.Sees("Pick a map"), "the shop is on show");
        ada.Click("Back");

        // The country was picked in an earlier start, so finding it here shows that the choice was
        // saved.
        Check.Equal("Japan", CommonClasses.Culture.CultureInfoStorage.LocalUserCountryInfo?.name);
        Check.Equal(ada.Note, ReadChallenges(ada));
    }
}
