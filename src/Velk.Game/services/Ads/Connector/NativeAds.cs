/*
 * Joins a loaded native ad to a NativeObject panel, with the field state deciding what each call
 * may do. A show goes from Loaded or Hide to Showing, finds a panel, and Bind then fills it and
 * moves to Show. The panel is the one already held, else one from the static free list where
 * panels register on creation, else a new one from the template. Hiding the panel asks for the
 * next ad.
 */
using CustomDebugger;
using Utility;
using Velk.Platform;

namespace AdsConnector.Api;

/// <summary>The native ad kind: an ad drawn by the game's own panel, which it finds or loads when it shows.</summary>
public sealed class NativeAds : BaseAds
{
    public const string TemplatePath = "AdsConnector/BannerCanvas";

    private static readonly List<NativeObject> _freeObjects = [];

    private readonly IAd? adLoader;
    private IAd? nativeAd;
    private NativeObject? _object;

    public NativeAds(string id)
    {
        adLoader = Initializator.Create(AdKind.Native, id);
        if (adLoader is null)
            return;

        adLoader.FailedToLoad += OnFailedToLoad;
        // The loader is also the ad: it passes itself on, and its card is read when the panel is
        // filled.
        adLoader.Loaded += () => OnLoaded(adLoader);
        Load();
    }

    /// <summary>The native ad's life; Showing is the wait for a panel to show it in.</summary>
    public enum States : byte
    {
        NotLoaded,
        Loading,
        Loaded,
        Hide,
        Show,
        Showing,
    }

    public States state { get; private set; }

    /// <summary>
    /// Derived from state, so writes to it have no effect; change state instead.
    /// </summary>
    public override bool isLoaded { get => state == States.Loaded; set { } }

    protected override AdsTypes Kind => AdsTypes.Native;

    public static void RegisterFreeBlocks(NativeObject nativeObject) => _freeObjects.Add(nativeObject);

    public override void Load()
    {
        if (state == States.Loading || !CanLoad() || adLoader is null)
            return;

        state = States.Loading;
        adLoader.Load();
        Report("Request");
    }

    public override void OnLoaded(IAd ad)
    {
        state = States.Loaded;
        nativeAd = ad;
        Report("Loaded");
    }

    public override void OnFailedToLoad(string message)
    {
        state = States.NotLoaded;
        Report("FailedToLoad");
    }

    public override void Show()
    {
        switch (state)
        {
            case States.NotLoaded:
                Load();
                return;
            case States.Loading or States.Show or States.Showing:
                return;
        }

        // Set before the search for a panel, as the template loads asynchronously and a second
        // Show in the meantime must return early.
        state = States.Showing;
        if (_object.IsAlive())
        {
            Bind();
            return;
        }

        _object = TakeFreeObject();
        if (_object is not null)
        {
            Bind();
            return;
        }

        Assets.LoadAsync(TemplatePath, TemplateLoaded);
    }

    public override void Hide()
    {
        // An ad never loaded stays unloaded: as hidden it would count as ready to show, and every show would fail.
        if (nativeAd is not null)
            state = States.Hide;
        // Without a live panel no new load starts. After a failed template load the state is
        // therefore Hide with the ad still held, and the next Show tries again.
        if (!_object.IsAlive())
            return;

        _object!.Hide();
        Load();
    }

    public bool InitObjectData()
    {
        if (!_object.IsAlive())
        {
            Debugger.Error("<AdsConnector.Api.NativeAds> [InitObjectData] Banner object entity is null.");
            return false;
        }

        try
        {
            // The exception is caught below, so a missing card ends as a logged error and false,
            // just as a panel that lacks an element gives false.
            var card = nativeAd?.Card ?? throw new InvalidOperationException("No ad is loaded.");
            var icon = IconsLoader.GetIcon(IconType.Map, card.Icon);
            return _object!.InitEntity(icon, card.Headline, card.CallToAction, card.Advertiser) is not null;
        }
        catch (InvalidOperationException e)
        {
            Debugger.Error($"<AdsConnector.Api.NativeAds> [InitObjectData] {e.Message}");
            return false;
        }
    }

    private static NativeObject? TakeFreeObject()
    {
        if (_freeObjects.Count == 0)
            return null;

        var first = _freeObjects[0];
        // Removed even if it is dead, so a destroyed panel is met only once. In that case the
        // result is null and the caller loads the template, though later entries may remain.
        _freeObjects.RemoveAt(0);
        return first.IsAlive() ? first : null;
    }

    private void TemplateLoaded(object? template)
    {
        if (template is not SceneObject source || source.Instantiate().Get<NativeObject>() is not { } made)
        {
            Debugger.Error($"<AdsConnector.Api.NativeAds> [Show] Can't load the native ad object \"{TemplatePath}\".");
            Hide();
            return;
        }

        // A new panel registers itself as free when created; left in the list, it could be taken a
        // second time.
        _freeObjects.Remove(made);
        _object = made;
        Bind();
    }

    private void Bind()
    {
        // Set before the panel is filled, because on failure Hide has to overwrite it.
        state = States.Show;
        if (InitObjectData())
            Report("Showed");
        else
            Hide();
    }
}
