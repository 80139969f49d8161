/*
 * Builds the challenges screen and ties it to its button in the menu. AddTo reads from the
 * challenges table how many daily slots to make, sets up two cards, and fills them with empty
 * slots. Each slot comes back as a OneChallengeClass that holds its labels and its done mark.
 * These go, with the table, to one ChallengesLocalPlayerStorage on the screen's root.
 */
using Challenges;
using Velk.Content.Menu;
using Velk.Content.Widgets;
using static Challenges.ChallengesLocalPlayerStorage;

namespace Velk.Content.Progress;

/// <summary>The screen of the challenges, behind the Challenges button: today's, and this week's.</summary>
internal static class ChallengesSection
{
    public const string Section = "Challenges";

    private const float CardWidth = 440f;
    private const float SlotHeight = 88f;

    public static void AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen(Section, "Challenges");
        menu.Home.Challenges.Opens(Section);
        var table = Assets.Load<ChallengesStorageScript>(ChallengesStorageScript.Path);
        // Falls back to 0 when the table doesn't load or has no block named DailyBlock; the today
        // card then has a heading and no slots. With a count of 3, the range below gives Daily 1,
        // Daily 2 and Daily 3.
        var daily = table?.timeBlockList.Find(block => block.displayTimeName == DailyBlock)?.maxCountOfActiveChallenges ?? 0;

        var columns = screen.Body.AddRow("Columns", 2 * Theme.Margin, Anchor.Top).Inside(Anchor.Top, Theme.Gap);
        var today = AddCard(columns, "TODAY", "New ones every day", Icon.Clock);
        var week = AddCard(columns, "THIS WEEK", "A bigger one each week", Icon.Calendar);
        // The daily list comes first and the weekly one second. The week has a single slot
        // whatever the table says.
        screen.Root.Add(new ChallengesLocalPlayerStorage
        {
            storageScript = table,
            ChallengesShowedList =
            [
                new ListOfChallengesClass { showingChallenge = [.. Enumerable.Range(0, daily).Select(i => AddSlot(today, $"Daily {i + 1}"))] },
                new ListOfChallengesClass { showingChallenge = [AddSlot(week, "Weekly")] },
            ],
        });
    }

    private static SceneObject AddCard(SceneObject columns, string title, string caption, Icon icon)
    {
        var card = columns.AddPanel(title).Wide(CardWidth).AsColumn(Theme.Gap, Anchor.Top, Theme.Margin).Stretching();
        var heading = card.AddRow("Heading", Theme.Gap);
        heading.AddIcon(icon, Theme.IconSize, Theme.Action);
        heading.AddHeading(title, 22f);
        card.AddCaption(caption);
        return card;
    }

    private static OneChallengeClass AddSlot(SceneObject card, string name)
    {
        var slot = card.AddCard(name).Tall(SlotHeight);
        // The right edge of 96 keeps the name and the award clear of the progress text, which
        // stands at that side.
        var words = slot.AddColumn("Words", 2f, Anchor.TopLeft).Filling(new Edges(Theme.Margin, 12f, 96f, 12f));
        var title = words.AddHeading("", 22f).Named("Challenge name");
        var award = words.AddCaption("").Colored(Theme.Action).Named("Challenge award");
        var progress = slot.AddHeading("", 22f).Named("Challenge progress").At(Anchor.Right, -Theme.Margin, 0f);
        // The tick is a child of this disc, so showing isComplete brings up both.
        var done = slot.AddShape("Done", Theme.Good, Theme.Round).Sized(28f).At(Anchor.TopRight, -8f, -8f).SceneObject.Hidden();
        done.AddIcon(Icon.Check, 18f, Theme.Ground).Inside(Anchor.Center, 0f);
        return new OneChallengeClass { challengeDisplayName = title, awardDisplayName = award, progressOfChallenge = progress, isComplete = done };
    }
}
