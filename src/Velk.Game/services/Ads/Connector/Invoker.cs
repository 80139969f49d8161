/*
 * Lets a scene event drive the ads without code: Invoke shows the chosen kind and Hide takes it
 * down, both through Main. ReturnableAction is raised at once for a banner, but for a full-screen
 * kind only when its connector calls back. The native kind can be hidden here but not shown.
 */
using CustomDebugger;

namespace AdsConnector.Api;

/// <summary>Shows or hides one ad kind on a scene event.</summary>
public sealed class Invoker : Component
{
    public bool disabled;
    public AdsTypes ADType;
    public SceneEvent ReturnableAction = new();

    public void Invoke()
    {
        if (disabled)
            return;

        switch (ADType)
        {
            case AdsTypes.Banner:
                AdsConnector.Main.Show(AdsTypes.Banner);
                ReturnableAction.Invoke();
                break;
            case AdsTypes.Interstitial or AdsTypes.Rewarded or AdsTypes.InterstitialRewarded:
                AdsConnector.Main.Show(ADType, ReturnableEvent);
                break;
            default:
                Debugger.Error($"<AdsConnector.Api.Invoker> [Invoke] Can't find case for ads type: {ADType}");
                break;
        }
    }

    public void Hide()
    {
        switch (ADType)
        {
            case AdsTypes.Native or AdsTypes.Banner:
                AdsConnector.Main.Hide(ADType);
                break;
            default:
                Debugger.Log($"<AdsConnector.Api.Invoker> [Hide] Not supported for this ad type: {ADType}");
                break;
        }
    }

    public void Disable()
    {
        // Blocks Invoke only; Hide doesn't check the flag and still works afterwards.
        disabled = true;
        Hide();
    }

    public void ReturnableEvent()
    {
        // The ad may call back after the scene with this component has gone.
        if (this.IsAlive())
            ReturnableAction.Invoke();
    }
}
