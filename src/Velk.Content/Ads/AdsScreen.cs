/*
 * Presents ads through one canvas that holds a banner and a full-screen card, both built hidden on
 * first use and then reused for each ad. ShowBanner and OpenFullScreen call Build, fill the
 * widgets from the card and switch their part on. While a full-screen ad is open, CountDown is to
 * be called with the seconds left, and it rewrites the text and, for an ad without a reward,
 * unlocks the close button. A click on that button runs Close, which hides the card and reports
 * back through the stored callback.
 */
using Utility;
using Velk.Game;
using Velk.Content.Widgets;
using Velk.Platform;

namespace Velk.Content.Ads;

/// <summary>
/// Puts the local ads on the screen: the banner along the bottom edge, and full-screen cards that free the cursor and take
/// every click until the player closes them. Its canvas outlives scenes.
/// </summary>
internal sealed class AdsScreen : IAdPresenter
{
    private const float CardWidth = 560f;
    private const float PictureHeight = 240f;

    /// <summary>
    /// Build sets this and the widget fields together. They are null before the first ad, which is
    /// why the showing methods call Build before they touch them.
    /// </summary>
    private SceneObject? canvas;
    private SceneObject? banner;
    private SceneObject? fullScreen;
    private Image? bannerPicture;
    private Label? bannerHeadline;
    private Label? bannerBody;
    private Label? bannerAction;
    private Image? picture;
    private Label? headline;
    private Label? body;
    private Label? callToAction;
    private Label? countDown;
    private Button? close;
    private Action? closed;
    /// <summary>
    /// Null means that the open ad gives no reward. CountDown chooses its wording by this, so it
    /// must be set before the first count.
    /// </summary>
    private double? rewardAfter;

    public void ShowBanner(AdCard card, int width, int height)
    {
        Build();
        bannerPicture!.Sprite = Picture(card);
        bannerHeadline!.Text = card.Headline;
        bannerBody!.Text = card.Body;
        bannerAction!.Text = card.CallToAction;
        banner!.Sized(width, height).Active = true;
    }

    /// <summary>
    /// Hiding may come before any banner was built or after the canvas was destroyed, and then does
    /// nothing.
    /// </summary>
    public void HideBanner() => banner.OrNull()?.Active = false;

    public void OpenFullScreen(AdCard card, double closableAfter, double? rewardAfter, Action closed)
    {
        Build();
        (this.closed, this.rewardAfter) = (closed, rewardAfter);
        picture!.Sprite = Picture(card);
        headline!.Text = card.Headline;
        body!.Text = card.Body;
        callToAction!.Text = card.CallToAction;
        // A wait of zero or less leaves the button usable from the start.
        close!.Interactable = closableAfter <= 0;
        // This fills in the text before the card appears, so the last ad's text is not seen. The
        // reward's time is counted if there is one, otherwise the time until closing: with no
        // reward and a wait of 5, it reads "You can close this in 5 s".
        CountDown(rewardAfter ?? closableAfter);
        fullScreen!.Active = true;
    }

    public void CountDown(double secondsLeft)
    {
        if (countDown is null || close is null)
            return;

        // Rounding up keeps the count at 1 until the time is really over: 0.2 seconds left still
        // shows 1 s, and only 0 or less counts as done.
        var seconds = (int)Math.Ceiling(secondsLeft);
        // A rewarded ad changes only its text and color here. The close button keeps the state
        // that OpenFullScreen gave it.
        if (rewardAfter is not null)
        {
            countDown.Text = seconds > 0 ? $"Reward in {seconds} s: closing now gives it up" : "Reward earned!";
            countDown.Color = seconds > 0 ? Theme.Muted : Theme.Good;
            return;
        }

        countDown.Text = seconds > 0 ? $"You can close this in {seconds} s" : "";
        close.Interactable = seconds <= 0;
    }

    private static Sprite? Picture(AdCard card) => IconsLoader.GetIcon(IconType.Map, card.Icon);

    private void Close()
    {
        fullScreen.OrNull()?.Active = false;
        // The callback is cleared before it is invoked, so a second call of Close cannot report
        // twice. It also lets the callback open another ad at once: clearing afterwards would wipe
        // the new ad's callback.
        var then = closed;
        closed = null;
        then?.Invoke();
    }

    private void Build()
    {
        // A living canvas is reused. If it was destroyed, all the widgets went with it, so
        // everything is built again and the fields are overwritten.
        if (canvas.IsAlive())
            return;

        canvas = Containers.NewCanvas("Ads", CanvasOrder.Ads);
        canvas.Add<KeptAcrossScenes>();
        BuildBanner(canvas);
        BuildFullScreen(canvas);
        Scenes.Active.Add(canvas);
    }

    private void BuildBanner(SceneObject parent)
    {
        banner = parent.AddCard("Banner").AsRow(2 * Theme.Gap, Anchor.Left, Edges.Symmetric(Theme.Gap * 2, Theme.Gap))
            .At(Anchor.Bottom).Hidden();
        banner.Get<Image>()!.BlocksPointer = false;
        bannerPicture = banner.AddPicture("Picture").Sized(64f);
        bannerPicture.CornerRadius = Theme.Radius;
        var words = banner.AddColumn("Words", 0f).Growing();
        bannerHeadline = words.AddHeading("", 22f);
        bannerBody = words.AddCaption("");
        var chip = banner.AddShape("Action", Theme.Action).SceneObject.AsRow(0f, Anchor.Center, Edges.Symmetric(12f, 6f));
        bannerAction = chip.AddHeading("", 18f).Colored(Theme.Ground);
        banner.AddCaption("AD").Named("Ad mark");
    }

    private void BuildFullScreen(SceneObject parent)
    {
        fullScreen = parent.AddUi("Full screen").Filling().Hidden();
        // The scrim fills the screen and blocks the pointer, so clicks outside the card do not
        // reach what lies below.
        fullScreen.Add(new Image { Color = Theme.Scrim, BlocksPointer = true });
        // It sits on the object that is switched on and off, so it is active only along with the
        // full-screen ad.
        fullScreen.Add<CursorRelease>();

        var card = fullScreen.AddPanel("Card").Wide(CardWidth).AsColumn(2 * Theme.Gap, Anchor.Top, Theme.Margin)
            .At(Anchor.Center);
        var top = card.AddRow("Top", Theme.Gap, Anchor.Center);
        top.AddShape("Ad mark", Theme.Premium).SceneObject.AsRow(0f, Anchor.Center, Edges.Symmetric(10f, 4f))
            .AddHeading("AD", 16f);
        countDown = top.AddCaption("").Growing();
        close = top.AddIconButton(Icon.Close, ButtonKind.Plain, Theme.ControlHeight).Named("Close ad");
        close.Clicked.Wire(this, static screen => screen.Close());

        var frame = card.AddUi("Picture").Tall(PictureHeight);
        frame.Add<UiClip>();
        picture = frame.AddPicture("Image").Filling();
        (picture.Fit, picture.CornerRadius) = (ImageFit.Cover, Theme.Radius);

        headline = card.AddTitle("");
        body = card.AddParagraph("");
        var chip = card.AddShape("Action", Theme.Action).SceneObject.AsRow(0f, Anchor.Center, Edges.Symmetric(20f, 10f));
        callToAction = chip.AddHeading("", 22f).Colored(Theme.Ground);
        card.AddCaption("A message from the makers of Velk");
    }
}
