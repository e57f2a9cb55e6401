/// <summary>The in-house video that stops the game. It can be closed once it has played, and closing it pays the pending reward.</summary>
public sealed class TavoVideoAds : TavoAdPanel
{
    public required Button closebtn;
    public required Image timeslide;

    protected override string Kind => "Reward";

    public override void CreateAd()
    {
        closebtn.OnClick.AddListener(CloseAd);
        base.CreateAd();
    }

    protected override void HoldGame(bool held)
    {
        Time.Scale = held ? 0 : 1;
        base.HoldGame(held);
    }

    protected override void ShowProgress(float share) => timeslide.FillAmount = share;

    protected override void ReachEnd()
    {
        Log.Info("Reward Ad Closed!");
        closebtn.Owner.SetActive(true);
    }
}
