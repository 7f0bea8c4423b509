namespace CartridgeMogul.Monetisation;

/// <summary>The way from any offer button to its grant: waiting, the no-internet notice, the till and the receipt.</summary>
public sealed class PurchaseFlow(GameManager game) : Handler(game)
{
    /// <summary>Takes an offer to the till, and calls <paramref name="grant"/> once with whether it was bought.</summary>
    public void Buy(string name, string picture, Action<bool> grant) { } // TODO

    /// <summary>Sells goods from till to receipt.</summary>
    public void Sell(Goods goods, Action onReceiptClosed, Action? onGranted = null, bool holdsOffRaid = true) { } // TODO

    public void ShowReceipt(string picture, string text, Action onClosed) { } // TODO

    public void RemoveAdsForAWeek() { } // TODO
}
