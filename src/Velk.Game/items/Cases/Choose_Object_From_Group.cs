using Customization;
using Helpers;
using MenuUi;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>
/// A case that can be chosen. One of them, on "Cases_Selecter", holds the choice for all: choosing a case shows its name,
/// picture, colours and model, and the button that opens it, or the one that offers it with its price.
/// </summary>
public sealed class Choose_Object_From_Group : Component
{
    /// <summary>The name of the object whose case holds the choice for all.</summary>
    public const string HolderName = "Cases_Selecter";

    public CustomizationBlockSimple? This_Object_Info;
    public Choose_Object_From_Group? Singleton_Object_Script;
    public ResourceGeneratingItem? ResourceGenerating;
    public Label? To_Name_Of_Case;
    public Image? From_Image_Of_Case;
    public Image? To_Image_Of_Case;
    public SceneObject? GO_Button_Open;
    public Button? Button_Open;
    public SceneObject? GO_Button_Buy;
    public Button? Button_Buy;
    public Label? Buy_Cost;
    public SceneObject? GOSoft;
    public SceneObject? GOVozo;
    public LightColorChanger? ItemLight;
    public ImageColorChanger? BottomGradient;

    public bool spawned;
    public List<CustomizationBlockSimple> listOfCases = [];

    /// <summary>The holder's choice.</summary>
    public CustomizationBlockSimple? Selected { get; private set; }

    // The product on the buy button while it waits out a cooldown, such as the daily case: its price gives way to the wait.
    private MarketItem? waiting;
    private long shownWaitSeconds = long.MinValue;

    public void Choose()
    {
        if (This_Object_Info is not { tempInfo: { } item } block)
            return;

        var button = Owned(item) ? ShowOpen() : ShowBuy(item);
        if (button is not null)
        {
            button.Clicked.RemoveAllListeners();
            button.Clicked.AddListener(block.OpenCase);
        }

        var colorIndex = TotalItemsStorage.GetExtraOptionValue<int>(item.id, "Color");
        if (colorIndex >= 0 && colorIndex < TotalItemsStorage.CaseColors.Count)
            ItemLight?.SetColor(TotalItemsStorage.CaseColors[colorIndex]);
        if (BottomGradient is { } gradient && colorIndex >= 0 && colorIndex < gradient.AdditionalColors.Count)
            gradient.SetColor(gradient.AdditionalColors[colorIndex]);

        To_Name_Of_Case?.Text = item.displayName;
        To_Image_Of_Case?.Sprite = From_Image_Of_Case?.Sprite;

        if (Singleton_Object_Script is not { } holder)
            return;

        if (holder.spawned)
            ResourceGenerating?.ForceGenerate(item.id);
        holder.spawned = true;
        holder.Selected = block;
    }

    protected override void OnStarted()
    {
        if (Singleton_Object_Script is { } holder && This_Object_Info is { } block && !holder.listOfCases.Contains(block))
            holder.listOfCases.Add(block);
    }

    /// <summary>The case that holds the choice for all, when the menu has one.</summary>
    public static Choose_Object_From_Group? FindHolder() => Scenes.FindObject(HolderName)?.Get<Choose_Object_From_Group>();

    private static bool Owned(SectionItem item) => CustomizationMain.ItemCount(item.id) > 0;

    protected override void OnUpdate()
    {
        if (waiting is not { } product)
            return;

        // Every case of the list writes on the one button: once another case is chosen, this one's wait is no longer shown.
        if (Singleton_Object_Script is { } holder && holder.Selected != This_Object_Info)
        {
            waiting = null;
            return;
        }

        if (product.IsActivated)
        {
            waiting = null;
            Buy_Cost?.Text = PriceText(product);
            return;
        }

        var seconds = (long)product.TimeToActivation.TotalSeconds;
        if (seconds == shownWaitSeconds)
            return;

        shownWaitSeconds = seconds;
        Buy_Cost?.Text = ServerTimePinger.GenerateDisplayTime(product.TimeToActivation);
    }

    private static string PriceText(MarketItem product) => product.IsFree ? MarketItem.FreeText : $"{product.cost}";

    private Button? ShowOpen()
    {
        waiting = null;
        GO_Button_Open?.Active = true;
        GO_Button_Buy?.Active = false;
        return Button_Open;
    }

    private Button? ShowBuy(SectionItem item)
    {
        GO_Button_Buy?.Active = true;
        GO_Button_Open?.Active = false;
        var product = MarketplaceItems.GetProduct(item.id);
        Buy_Cost?.Text = product is null ? "" : PriceText(product);
        (waiting, shownWaitSeconds) = (product is { IsActivated: false } ? product : null, long.MinValue);
        var premium = product?.costType.ToString().ToUpperInvariant() == "REAL";
        var free = product is { IsFree: true };
        GOVozo?.Active = premium && !free;
        GOSoft?.Active = !premium && !free;
        return Button_Buy;
    }
}
