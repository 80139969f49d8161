namespace UI.VotePopUp;

/// <summary>Counts a launch for the rate prompt as its scene starts. The menu counts one by itself, after its announcements.</summary>
public sealed class vt_GlobalController : Component
{
    protected override void OnStarted() => vt_Main.Launch();
}
