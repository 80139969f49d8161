/*
 * Counts calls towards a limit and shows an ad once it is reached. A call is counted when the
 * component is enabled, if ReactionType says so, or through CallEvent; both run Load first,
 * because it brings in the saved count and the remote limit. Reaching the limit raises
 * LimitReached. ShowADS then shows the ad, either at once or when the scene calls it, and starts
 * the count again, while ReturnableAction tells the scene to go on.
 */
using CustomDebugger;
using RemoteSettingsStr;

namespace AdsConnector.Api;

/// <summary>Counts screen openings or scene events, and shows an ad kind each time the count reaches its limit.</summary>
public sealed class Counter : Component
{
    public const string PreferencePrefix = "AdsCounter_";

    public bool disabled;
    public string Id = "";
    public AdsTypes ADType = AdsTypes.InterstitialRewarded;
    public ReactionTypes ReactionType;
    public ShowingTypes ShowingType;
    public bool SaveCalls;

    /// <summary>The remote setting whose number replaces the limit; none when empty.</summary>
    public string RemoteCallsCount = "";

    /// <summary>The limit; a negative one switches counting off.</summary>
    public int _callsNumber;
    public int _currentCalls;
    public SceneEvent LimitReached = new();
    public SceneEvent ReturnableAction = new();
    public string TextFormat = "{0} Attempts Left!";
    public List<Label?> TextFields = [];

    private bool loaded;

    /// <summary>What counts a call.</summary>
    public enum ReactionTypes : byte
    {
        Enabling,
        Event,
    }

    /// <summary>When a reached limit shows the ad.</summary>
    public enum ShowingTypes
    {
        Immediately,
        Event,
    }

    public int CallsNumber => _callsNumber;

    public int CurrentCalls => _currentCalls;

    /// <summary>
    /// A limit of 0 still counts, and then the first call already finds it reached.
    /// </summary>
    private bool Counting => !disabled && _callsNumber >= 0;

    public void CallEvent()
    {
        Load();
        if (!Counting)
            return;

        // With a limit of 3, the first two calls count to 1 and 2, the third counts to 3 and
        // raises LimitReached, and the fourth shows the ad if ShowingType is Immediately.
        if (_currentCalls < _callsNumber - 1)
        {
            SetCount(_currentCalls + 1);
            RefreshTexts();
        }
        else if (_currentCalls == _callsNumber - 1)
        {
            LimitReached.Invoke();
            SetCount(_currentCalls + 1);
        }
        else if (ShowingType == ShowingTypes.Immediately)
        {
            ShowADS();
        }
    }

    public bool ShowADS()
    {
        // False means that nothing was tried; true also covers the cases below in which no ad was
        // shown.
        if (disabled || _currentCalls < _callsNumber)
            return false;

        switch (ADType)
        {
            case AdsTypes.Banner:
                AdsConnector.Main.Show(AdsTypes.Banner);
                // The banner is shown without a callback, so the scene is told to go on right
                // here.
                ReturnableAction.Invoke();
                break;
            case AdsTypes.Rewarded or AdsTypes.Interstitial:
                AdsConnector.Main.Show(ADType, ReturnableEvent);
                break;
            // The rewarded interstitial is preferred, and the plain one stands in when only that
            // is ready.
            case AdsTypes.InterstitialRewarded when AdsConnector.Main.IsReady(AdsTypes.InterstitialRewarded):
                AdsConnector.Main.Show(AdsTypes.InterstitialRewarded, ReturnableEvent);
                break;
            case AdsTypes.InterstitialRewarded when AdsConnector.Main.IsReady(AdsTypes.Interstitial):
                AdsConnector.Main.Show(AdsTypes.Interstitial, ReturnableEvent);
                break;
            // With neither ready, both start to load and the scene goes on without an ad. The
            // count stays at the limit, so the next call tries again.
            case AdsTypes.InterstitialRewarded:
                AdsConnector.Main.Load(AdsTypes.InterstitialRewarded);
                AdsConnector.Main.Load(AdsTypes.Interstitial);
                ReturnableAction.Invoke();
                return true;
            default:
                Debugger.Error($"<AdsConnector.Api.Counter> [ShowADS] Can't find case for ads type: {ADType}");
                return true;
        }

        SetCount(0);
        RefreshTexts();
        return true;
    }

    public void ShowADSEvent()
    {
        if (disabled)
            return;

        Load();
        // Fills the count up to the limit, or ShowADS would refuse.
        SetCount(_callsNumber);
        ShowADS();
    }

    public void ReturnableEvent()
    {
        // The ad may end after this component is gone, and then the scene's action must not run.
        if (this.IsAlive())
            ReturnableAction.Invoke();
    }

    public void ResetCalls()
    {
        SetCount(0);
        RefreshTexts();
        ReturnableAction.Invoke();
    }

    public void Disable()
    {
        // Nothing in this class clears the flag again, and the labels stay hidden with it.
        disabled = true;
        foreach (var field in TextFields)
        {
            if (field is not null)
                field.SceneObject.Active = false;
        }
    }

    protected override void OnCreated() => AdsConnector.Main.AddCounter(this);

    protected override void OnDestroyed() => AdsConnector.Main.RemoveCounter(this);

    protected override void OnEnabled()
    {
        // The saved count and the limit come first, so that the first count adds to them.
        Load();
        if (!Counting || ReactionType != ReactionTypes.Enabling)
            return;

        // Unlike CallEvent, the enabling that reaches the limit also shows the ad: with a limit of
        // 3, the third one does.
        SetCount(_currentCalls + 1);
        RefreshTexts();
        if (_currentCalls < _callsNumber)
            return;

        LimitReached.Invoke();
        if (ShowingType == ShowingTypes.Immediately)
            ShowADS();
    }

    protected override void OnStarted() => Load();

    private void Load()
    {
        // Runs once, on whichever comes first of enabling, starting, CallEvent and ShowADSEvent,
        // so a remote setting that changes later is not picked up.
        if (loaded)
            return;

        loaded = true;
        var key = PreferencePrefix + Id;
        if (SaveCalls && Preferences.Has(key))
            _currentCalls = Preferences.GetInt(key);
        // A named setting that does not exist makes the limit 0; the number set in the scene is
        // not used then.
        if (RemoteCallsCount.Length > 0)
            _callsNumber = rms_Main.Exist(RemoteCallsCount) ? rms_Main.GetInt(RemoteCallsCount) : 0;
        RefreshTexts();
    }

    private void SetCount(int count)
    {
        _currentCalls = count;
        // Saved at each change under the prefix and Id, so counters with the same Id share one
        // saved count.
        if (SaveCalls)
            Preferences.SetInt(PreferencePrefix + Id, count);
    }

    private void RefreshTexts()
    {
        if (disabled)
            return;

        foreach (var field in TextFields)
        {
            // Shows the calls that are left: a limit of 5 and a count of 2 give "3 Attempts Left!"
            // with the default format.
            if (field is not null)
                field.Text = string.Format(GameCulture.Culture, TextFormat, _callsNumber - _currentCalls);
        }
    }
}
