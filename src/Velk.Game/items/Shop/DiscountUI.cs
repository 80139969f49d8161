using Helpers;
using UI.Messages;

namespace Marketplace;

/// <summary>
/// The badge of a discount: the old price struck through, the saving in percent and, for a timed discount, the time left. It
/// hides itself when the discount ends. On a pop-up's button it takes its product through the side action "TryGenerate".
/// </summary>
public sealed class DiscountUI : Component, IButtonActionReceiver
{
    public string prefix = "-";

    /// <summary>Shown only while a discount holds.</summary>
    public List<SceneObject> renderers = [];
    public Label? oldPrice;
    public Label? percentage;
    public Label? timer;
    public Label? defaultPrice;
    public MarketItem? localInfo;
    public bool countTimer;
    public bool discDisabled;

    /// <summary>Starts a timed discount when the badge is shown.</summary>
    public bool activatedLocal;

    private string defaultCostFormat = "{0}";
    private long shownSeconds = long.MinValue;

    public void TryGenerate(MarketItem marketItem) => Generate(marketItem, null, "{0}");

    public void Generate(MarketItem? info, Label? defaultPriceText, string defaultCostFormat)
    {
        defaultPrice = defaultPriceText ?? defaultPrice;
        localInfo = info ?? localInfo;
        this.defaultCostFormat = defaultCostFormat;
        if (localInfo is not { } product)
            return;

        if (activatedLocal)
            product.DiscountActivated = true;

        // An offer that costs nothing has no price to strike through, nor one to divide by.
        var isActive = product.DiscountActivated && product.OriginalCost > 0;
        discDisabled = !isActive;
        foreach (var shown in renderers)
            shown.Active = isActive;
        if (!isActive)
            return;

        oldPrice?.Text = RuntimeTextStyleChanging.StrikeThrough(product.OriginalCostFormated);
        defaultPrice?.Text = string.Format(GameCulture.Culture, defaultCostFormat, product.CalculatedCostFormated);
        var saving = Math.Round(100 - product.CalculatedCost / product.OriginalCost * 100, MidpointRounding.ToEven);
        percentage?.Text = $"{prefix}{saving.ToString(GameCulture.Culture)}%";
        if (timer is not null)
        {
            countTimer = true;
            shownSeconds = long.MinValue;
        }
    }

    /// <summary>Starts the discount here and shows it.</summary>
    public void Activate()
    {
        activatedLocal = true;
        Generate(null, null, defaultCostFormat);
    }

    public void DisableDiscount()
    {
        foreach (var shown in renderers)
            shown.Active = false;
        discDisabled = true;
    }

    public bool Receive(string methodName, object? value)
    {
        if (methodName != nameof(TryGenerate) || value is not MarketItem product)
            return false;

        TryGenerate(product);
        return true;
    }

    protected override void OnUpdate()
    {
        if (localInfo is not { } product || !countTimer)
            return;

        var hoursLeft = product.TimeLeft;
        if (hoursLeft >= 0)
        {
            // The text changes once a second, so it is made only then.
            var time = TimeSpan.FromHours(hoursLeft);
            if ((long)time.TotalSeconds != shownSeconds)
            {
                shownSeconds = (long)time.TotalSeconds;
                timer?.Text = ServerTimePinger.GenerateDisplayTime(time);
            }

            return;
        }

        DisableDiscount();
        countTimer = false;
    }
}
