using DataManagingSystem;
using Helpers;
using Utility;

namespace Marketplace;

/// <summary>A rule by which a currency grows with time.</summary>
public sealed class CurrencyGrowth
{
    private static DateTime? awaySince;

    /// <summary>The id of the countdown text on the data bus.</summary>
    public string id = "";

    /// <summary>Seconds for each step.</summary>
    public int cooldown;

    /// <summary>The amount of each step.</summary>
    public int growth;
    public bool updateOnlyInGame;

    private float timer;
    private bool notInGameTimeChecked;
    private (int Seconds, string? Text) countdown;

    /// <summary>Notes when the game was last saved. Call it at start and at resume, before a new save moves that stamp.</summary>
    public static void NoteTimeAway() => awaySince = ServerTimePinger.LastUpdate?.dateTime;

    public void Update(CostType currencyType)
    {
        CatchUp(currencyType);
        timer += GameTime.Delta;
        if (CurrencyMain.CheckUpdate(currencyType, growth))
            PublishCountdown();
        if (timer < cooldown)
            return;

        Grow(currencyType, 1);
        timer = 0;
    }

    public void Refresh() => notInGameTimeChecked = false;

    private void CatchUp(CostType currencyType)
    {
        if (updateOnlyInGame || notInGameTimeChecked || awaySince is not { } since)
            return;

        var elapsed = Math.Max(0, (ServerTimePinger.GetDateTime() - since).TotalSeconds);
        var steps = cooldown == 0 ? 0 : (long)elapsed / cooldown;
        if (steps > 0)
            Grow(currencyType, steps);
        timer += (float)(elapsed - cooldown * steps);
        notInGameTimeChecked = true;
    }

    private void Grow(CostType currencyType, long steps)
    {
        var amount = int.CreateSaturating(growth * steps);
        CurrencyMain.UpdateCurrency(currencyType, CurrencyUpdateType.Add, amount, SavePriority.NoSync);
    }

    private void PublishCountdown()
    {
        var seconds = (int)Math.Max(0, cooldown - timer);
        if (countdown.Text is null || countdown.Seconds != seconds)
            countdown = (seconds, ServerTimePinger.FormatTime(seconds, ms: false));
        DataManager.UpdateData(id, countdown.Text);
    }
}
