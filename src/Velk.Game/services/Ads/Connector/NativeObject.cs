using CharacterModule;

namespace AdsConnector.Api;

/// <summary>The on-screen panel in which the native ad kind draws its icon and texts.</summary>
public sealed class NativeObject : Component
{
    /// <summary>Keeps the panel above the play's own screens once a gameplay camera is on.</summary>
    public const int OverPlayOrder = 20;

    // A negative extra width, so that the panel is narrower than its anchors.
    private const float PanelWidthShare = -1.7f;

    public UiTransform? thisRect;
    public Canvas? cameraCanvas;
    public SceneObject? adPanel;
    public Image? adIcon;
    public Image? adChoices;
    public Label? adHeadline;
    public Label? adCallToAction;
    public Label? adAdvertiser;

    private EntityElements? _elements;

    public bool IsShown => adPanel?.Active ?? false;

    public EntityElements? InitEntity(Sprite? icon, string headline, string callToAction, string advertiser)
    {
        CameraChanged();
        if (adIcon is null || adChoices is null || adHeadline is null || adCallToAction is null || adAdvertiser is null)
            return null;

        _elements ??= new EntityElements(adIcon, adChoices, adHeadline, adCallToAction, adAdvertiser);
        foreach (var image in (Image[])[adIcon, adChoices])
        {
            image.Sprite = icon;
            image.Color = Color.White;
        }

        adHeadline.Text = headline;
        adCallToAction.Text = callToAction;
        adAdvertiser.Text = advertiser;
        if (adPanel is not null)
            adPanel.Active = true;
        return _elements;
    }

    public void Hide()
    {
        if (adPanel is not null)
            adPanel.Active = false;
    }

    /// <summary>Over a map the panel must lie above the gameplay screens; without a gameplay camera it keeps its place.</summary>
    public void CameraChanged()
    {
        if (BasicCamera.ActiveCamera.OrNull() is null || cameraCanvas is null)
            return;

        if (cameraCanvas.Order < OverPlayOrder)
            cameraCanvas.Order = OverPlayOrder;
    }

    protected override void OnCreated()
    {
        NativeAds.RegisterFreeBlocks(this);
        if (thisRect is not null)
            thisRect.Size = Display.Size;
        // Only a panel that spans its parent's width can be narrower than its anchors.
        if (adPanel?.Transform is UiTransform panel && panel.AnchorMin.X < panel.AnchorMax.X)
            panel.ExtraSize = new Vector2(Display.Width / PanelWidthShare, panel.ExtraSize.Y);
        Hide();
    }
}
