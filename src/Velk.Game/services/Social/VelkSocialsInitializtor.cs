/*
 * Settles the sign-in step of a launch in one of three ways: no connection, sign-in switched off
 * in the settings, or an attempt through TryConect. Each way ends in Finish, which records the
 * outcome for analytics and then tells the listeners of onAuthorizatioFinised.
 */
using AdvertisingSystem;
using AnalyticsStratum;
using CommonClasses.Events;
using CustomDebugger;
using CustomSettings;

namespace SocialSystem;

/// <summary>The launch's sign-in step, which a player who chose to be a guest skips.</summary>
public sealed class VelkSocialsInitializtor : SocialApiInitializator
{
    public BoolEventGroup onAuthorizatioFinised = new();

    public void StartAuthorization(bool connectionReached)
    {
        if (!connectionReached)
        {
            Skip("ConnectionProblem", success: false);
        }
        else if (!Settings.IsOn(ServerModule.SignInSetting))
        {
            Skip("WithoutAuthorization", success: true);
        }
        else
        {
            Debugger.Log("[VelkSocialsInitializtor] <StartAuthorization> Started");
            TryConect((success, error) => Finish(success is true ? "Autorized" : $"NoneAutorized ({error})", success is true));
        }
    }

    protected override void OnCreated() => AdsMain.Initialize();

    private void Skip(string reason, bool success)
    {
        // Listeners run inside Finish, before State changes, so a handler that reads State still
        // sees the earlier value.
        Finish(reason, success);
        State = InitializationState.Failed;
    }

    private void Finish(string outcome, bool success)
    {
        am_Stratum.Event("Social", "GameService", outcome);
        onAuthorizatioFinised.Invoke(success);
    }
}
