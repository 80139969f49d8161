/*
 * Shows the local player's name, rank badge, experience and flag in a panel on the home page.
 * AddTo builds the panel and wires the badge and the flag to the components that supply their
 * sprites, while Refresh fills in the texts and the bar from RankSystemMain. The home page must
 * already carry LifeEvents when AddTo runs, since the flag is refreshed through them.
 */
using CommonClasses.Culture;
using RankAndExperience;
using SocialSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Menu;

/// <summary>The player's name, rank and way to the next rank, at the top of the home page.</summary>
internal sealed class PlayerCard : Component
{
    public const float Width = 304f;

    /// <summary>
    /// The badge starts at 10 and is 54 wide, so it ends at 64 and leaves 8 units before the text.
    /// </summary>
    private const float TextLeft = 72f;
    private const float TextWidth = Width - TextLeft - 2 * Theme.Gap;

    public required Label playerName;
    public required Label rankName;
    /// <summary>
    /// Shares one line with the rank name: both have the same box, and this one is aligned to the
    /// right.
    /// </summary>
    public required Label experience;
    public required Image progress;

    public static PlayerCard AddTo(MenuShell menu)
    {
        var card = menu.Home.Root.AddPanel("Player card").Sized(Width, 76f).At(Anchor.TopLeft, Theme.Margin, -MenuShell.BarTop);
        var badge = card.AddPicture("Rank badge").Sized(54f).Inside(Anchor.Left, 10f);
        card.Add<RankSystemMono>().onRankImageUpdate.Wire(badge, static (image, sprite) => image.Sprite = sprite);
        AddFlag(card, menu);
        return card.Add(new PlayerCard
        {
            playerName = AddLine(card, "Player name", top: 6f, Theme.TextSize).Literal(),
            rankName = AddLine(card, "Rank name", top: 30f, Theme.SmallestSize).Colored(Theme.Action),
            experience = AddLine(card, "Experience", top: 30f, Theme.SmallestSize).Colored(Theme.Muted).Aligned(Anchor.Right),
            progress = card.AddProgressBar("Progress").Sized(TextWidth, 6f).At(Anchor.BottomLeft, TextLeft, 12f),
        });
    }

    /// <summary>It refreshes by itself whenever the home page comes back.</summary>
    public void Refresh()
    {
        var total = RankSystemMain.CurrentExperience;
        var rank = RankSystemMain.RankInfo(RankSystemMain.CurrentRank);
        var next = RankSystemMain.RequiredExperience;
        // A required experience of 0 marks the top rank, where there is no next goal to show and
        // the bar is simply full.
        var isTop = next == 0;

        playerName.Text = SocialApiMain.GetLocalUserName();
        rankName.Text = rank?.displayName ?? "";
        experience.Text = isTop ? $"{total} XP" : $"{total} / {next} XP";
        // The bar measures progress within the current rank, although the text shows the total.
        // With a border of 1000, a next goal of 1500 and a total of 1200, it fills to 200 / 500 =
        // 0.4. Without a rank, it counts from 0.
        progress.Fill = isTop ? 1f : Maths.InverseLerp(rank?.border ?? 0, next, total);
    }

    protected override void OnEnabled() => Refresh();

    /// <summary>The player's country, in the corner; it follows a new choice when the home page comes back.</summary>
    private static void AddFlag(SceneObject card, MenuShell menu)
    {
        var flag = card.AddPicture("Player flag").Sized(24f, 16f).At(Anchor.TopRight, -10f, -10f);
        var country = card.Add(new CultureSelectManager());
        country.ifCultureSelected.WireActive(flag.SceneObject);
        country.onSelectedCultureFlagLoad.Wire(flag, static (image, sprite) => image.Sprite = sprite);
        menu.Home.Root.Require<LifeEvents>().Activated.Wire(country, static c => c.Refresh());
    }

    /// <summary>
    /// The top is given as a distance downwards and negated for the anchor, so 30 becomes an offset
    /// of -30.
    /// </summary>
    private static Label AddLine(SceneObject card, string name, float top, float size) =>
        card.AddText("", size).Named(name).Sized(TextWidth, 26f).At(Anchor.TopLeft, TextLeft, -top);
}
