using Helpers;
using Newtonsoft.Json;
using Velk.Game;

namespace Marketplace;

/// <summary>A product: a catalogue item with a price, and perhaps a discount, a cooldown and other ways to pay.</summary>
public class MarketItem : SectionItemBase
{
    private const double NoTimer = -1;

    private string? keyedId;
    private string? discountStartKey;
    private string? readStart;
    private DateTime? parsedStart;

    public string _description = "";
    public string _shortDescription = "";
    public string buyButtonDescription = "Buy";
    public CostType costType;
    public int cost;

    /// <summary>Shop lists leave it out once the player owns its item.</summary>
    public bool hideIfExist;

    /// <summary>The discounted price as text; empty for no discount.</summary>
    public string discountInfo = "";

    /// <summary>For how many hours the discount holds once started; at 0 or less, always.</summary>
    public double discountTime;

    /// <summary>For how many hours it is unavailable after a purchase.</summary>
    public double activateCooldown;

    /// <summary>What a purchase applies before the product's own action.</summary>
    public List<SectionItemBase> actions = [];
    public List<MarketItem> itemVariations = [];

    [JsonIgnore] public override string description => string.IsNullOrEmpty(_description) ? base.description : _description;

    [JsonIgnore] public string ShortDescription => string.IsNullOrEmpty(_shortDescription) ? description : _shortDescription;

    [JsonIgnore] public string CalculatedId => id;

    [JsonIgnore] public float OriginalCost => cost;

    [JsonIgnore] public string OriginalCostFormated => costType == CostType.ad ? "" : $"{cost}";

    /// <summary>The price that is charged now.</summary>
    [JsonIgnore] public float CalculatedCost => DiscountActivated ? DiscountedCost : cost;

    [JsonIgnore]
    public string CalculatedCostFormated => costType != CostType.ad && DiscountActivated ? discountInfo : OriginalCostFormated;

    /// <summary>What a price of nothing reads as, in place of a zero of some currency.</summary>
    public const string FreeText = "FREE";

    /// <summary>A price of nothing, shown as <see cref="FreeText"/> and with no currency beside it.</summary>
    [JsonIgnore] public bool IsFree => costType != CostType.ad && CalculatedCost <= 0f;

    [JsonIgnore] public TimeSpan TimeToActivation => MarketplaceMain.ProductTimeToActivation(this);

    /// <summary>False during the cooldown after a purchase.</summary>
    [JsonIgnore] public bool IsActivated => activateCooldown <= 0 || TimeToActivation <= TimeSpan.Zero;

    /// <summary>The hours that a timed discount has left; -1 when it has not started or the clock cannot be trusted.</summary>
    [JsonIgnore]
    public double TimeLeft
    {
        get
        {
            if (discountTime <= 0 || ServerTimePinger.Instance is null || StatesBasedActionController.ConnectionProblems)
                return NoTimer;

            return DiscountStart is { } start ? discountTime - (ServerTimePinger.GetDateTime() - start).TotalHours : NoTimer;
        }
    }

    /// <summary>Whether the discount holds. Setting it starts a timed one, which happens only once.</summary>
    [JsonIgnore]
    public bool DiscountActivated
    {
        get => !string.IsNullOrEmpty(discountInfo) && (discountTime <= 0 || TimeLeft > 0);
        set
        {
            if (value && !Preferences.Has(DiscountStartKey))
                Preferences.SetString(DiscountStartKey, Json.Write(ServerTimePinger.GetDateTime()));
        }
    }

    /// <summary>Whether its items are active and its actions readable, and at least one of them does something.</summary>
    internal bool IsDeliverable
    {
        get
        {
            var steps = actions.Append(this).Select(reference => ItemAction.Read(reference)).ToList();
            return active && !steps.Contains(null) && steps.Exists(step => step!.Effect != ItemAction.Effects.Nothing);
        }
    }

    private float DiscountedCost => float.TryParse(discountInfo, GameCulture.Culture, out var price) && float.IsFinite(price) ? price : 0f;

    private string DiscountStartKey
    {
        get
        {
            if (discountStartKey is null || keyedId != id)
                (keyedId, discountStartKey) = (id, $"DiscountTimer:{id}");

            return discountStartKey;
        }
    }

    /// <summary>When the timed discount began. Tiles ask each frame, so the stored text is parsed only when it changes.</summary>
    private DateTime? DiscountStart
    {
        get
        {
            var stored = Preferences.GetString(DiscountStartKey);
            if (!string.Equals(stored, readStart, StringComparison.Ordinal))
                (readStart, parsedStart) = (stored, Json.TryRead(stored, out DateTime? start) ? start : null);

            return parsedStart;
        }
    }
}
