using AnalyticsStratum;
using Utility.UIElements;

namespace UI.VotePopUp;

/// <summary>The rate prompt: five stars open the store's review, fewer are only remembered. Its scene removes it once hidden.</summary>
public sealed class vt_Mono : ShowHideWindow
{
    public const int TopStars = 5;

    public override void Hide()
    {
        base.Hide();
        am_Stratum.Event("RateApp", "Close", "event");
    }

    public void GoodVote()
    {
        vt_Main.SavePrefs(TopStars);
        vt_Main.OpenRealReview();
        Hide();
    }

    public void BadVote(int stars)
    {
        vt_Main.SavePrefs(stars);
        Hide();
    }

    /// <summary>Esc closes the prompt as its close button does.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (State != States.Hide && Input.WasPressed(Key.Escape))
            Hide();
    }

    protected override void OnEnabled()
    {
        vt_Main.Init();
        base.OnEnabled();
        am_Stratum.Event("RateApp", "Open", "event");
    }
}
