/// <summary>The in-house video that plays beside the menu, and closes itself at its end.</summary>
public sealed class TavoPromoAds : TavoAdPanel
{
    protected override string Kind => "Promo";

    /// <summary>Takes the promotion away, and with it the chain of those that would have followed.</summary>
    public void HideAd() => Dismiss();

    protected override void ReachEnd()
    {
        Log.Info("Promo Ad Close!");
        CloseAd();
    }
}
