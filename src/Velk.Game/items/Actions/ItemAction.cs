/*
 * Turns the action tokens of a reference into one Effect and the arguments that this effect needs.
 * Read looks for "add" before "remove"; ReadGrant or ReadRemoval then chooses the effect and
 * parses its arguments, and a failed parse makes Read return null, so a caller never sees a
 * half-read action. Arguments that the effect does not use keep their defaults.
 * MainVelkManager.ParseAction carries the result out.
 */
using Helpers;
using Marketplace;

namespace Velk.Game;

/// <summary>
/// An action string, read and checked: "add;3", "add;1;48;ForPeriod", "remove;if_exist". Keywords count wherever they stand,
/// also inside a token; the second token is the amount and the third a number of hours or a date.
/// </summary>
internal sealed class ItemAction
{
    private const int AmountToken = 1;
    private const int PeriodToken = 2;

    /// <summary>Beyond this, an expiry would not fit a date.</summary>
    private const double MaxHours = 1000 * 365 * 24;

    private readonly List<string> tokens;

    private ItemAction(List<string> tokens) => this.tokens = tokens;

    public enum Effects
    {
        /// <summary>
        /// Must stay first: as the default value, it is what an action with neither "add" nor
        /// "remove" keeps.
        /// </summary>
        Nothing,
        AddCurrency,
        AddKitGroup,
        AddPack,
        AddTimed,
        Add,
        RemovePack,
        Remove,
    }

    public Effects Effect { get; private set; }

    public int Amount { get; private set; }

    public double Hours { get; private set; }

    public CostType Currency { get; private set; }

    public bool OnlyIfMissing => Has("if_not_exist");

    public bool OnlyIfOwned => Has("if_exist");

    /// <summary>Null when the action lacks an argument, or an active item, that it needs.</summary>
    public static ItemAction? Read(SectionItemBase reference, bool inversed = false)
    {
        var action = new ItemAction(reference.Action(inversed));
        if (action.Has("add"))
            return reference.BaseItem is { } item && action.ReadGrant(item, reference.itemId) ? action : null;
        if (action.Has("remove"))
            return action.ReadRemoval(reference.BaseItem) ? action : null;
        return action;
    }

    /// <summary>How many units a reference grants, when its action says so.</summary>
    public static int? AmountOf(SectionItemBase reference) =>
        int.TryParse(reference.Action(false).ElementAtOrDefault(AmountToken), out var amount) ? amount : null;

    private static bool HasContents(SectionItem item) => item.typeInfo is SectionItemType.lootbox or SectionItemType.kit;

    /// <summary>
    /// The substring match keeps the two conditions apart, since "if_not_exist" does not contain
    /// "if_exist"; a new keyword must not occur inside another one.
    /// </summary>
    private bool Has(string keyword) => tokens.Exists(token => token.Contains(keyword, StringComparison.Ordinal));

    private bool ReadGrant(SectionItem item, string itemId)
    {
        Effect = ChooseGrant(item);
        return Effect switch
        {
            Effects.AddCurrency => ReadAmount() && ReadCurrency(itemId),
            Effects.AddTimed => ReadAmount() && ReadHours(),
            Effects.Add => ReadAmount(),
            _ => true,
        };
    }

    private Effects ChooseGrant(SectionItem item)
    {
        // The order decides: a currency ignores the keywords, and "kit_group" goes before "pack".
        // A "pack" action on an item that is neither lootbox nor kit grants nothing, without being
        // an error.
        if (item.typeInfo == SectionItemType.currency)
            return Effects.AddCurrency;
        if (Has("kit_group"))
            return Effects.AddKitGroup;
        if (Has("pack"))
            return HasContents(item) ? Effects.AddPack : Effects.Nothing;
        return Has("ForPeriod") || Has("UntilDate") ? Effects.AddTimed : Effects.Add;
    }

    private bool ReadRemoval(SectionItem? item)
    {
        Effect = Has("pack") && item is not null && HasContents(item) ? Effects.RemovePack : Effects.Remove;
        // A plain removal works by id alone, but a pack's contents cannot be told without its
        // item.
        return item is not null || !Has("pack");
    }

    private bool ReadAmount()
    {
        var isRead = int.TryParse(tokens.ElementAtOrDefault(AmountToken), out var amount);
        Amount = amount;
        return isRead;
    }

    private bool ReadCurrency(string itemId)
    {
        // TryParse also accepts a number as text, so IsDefined turns away those that match no
        // currency.
        var isRead = Enum.TryParse(itemId, out CostType currency) && Enum.IsDefined(currency);
        Currency = currency;
        return isRead;
    }

    private bool ReadHours()
    {
        var text = tokens.ElementAtOrDefault(PeriodToken);
        if (Has("ForPeriod"))
            Hours = double.TryParse(text, GameCulture.Culture, out var hours) ? hours : double.NaN;
        else
            Hours = DateTime.TryParse(text, GameCulture.Culture, out var end) ? (end - ServerTimePinger.GetDateTime()).TotalHours : double.NaN;
        // NaN fails this comparison, which is how an unreadable period or date is refused. A date
        // already past gives negative hours, which pass within the same limit.
        return Math.Abs(Hours) <= MaxHours;
    }
}
