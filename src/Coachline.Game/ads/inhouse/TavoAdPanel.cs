/// <summary>What the two in-house panels share: one product's video, an install button, and a way out when it will not play.</summary>
public abstract class TavoAdPanel : Component
{
    /// <summary>How long a panel says that it cannot play before it goes.</summary>
    private const float ApologySeconds = 3;

    public Action? OnAdClicked;
    public Action? OnAdShow;
    public Action? OnAdClosed;
    public Action? OnAdFailed;
    public required TavoAdData ad;
    public required SceneObject AdPanel;
    public required Button playbtn;
    public required VideoPlayer vp;
    public required Image rt;
    public required Label txtProduct;

    /// <summary>Says that the video cannot be played.</summary>
    public required SceneObject apology;

    /// <summary>The package of the product on show.</summary>
    public string playlink = "";
    public float adTimer;
    public float playTimer;
    public int adsnum;

    private bool holdsGame;
    private bool dismissed;

    /// <summary>How the log knows this kind of ad.</summary>
    protected abstract string Kind { get; }

    public virtual void CreateAd()
    {
        var product = ad.tavoproductsaddata[adsnum];
        AdPanel.SetActive(false);
        playbtn.OnClick.AddListener(OnClickPlay);
        (playlink, txtProduct.Text) = (product.s_productpackagename, product.s_productname);
        vp.FilePath = TavoAdBackend.GetVideo(product.s_productname);
        ShowAd();
    }

    public void ShowAd()
    {
        AdPanel.SetActive(true);
        vp.Failed.AddListener(Apologise);
        vp.Prepared.AddListener(Begin);
        vp.Prepare();
    }

    public void OnClickPlay()
    {
        AppStore.OpenDetails(playlink);
        OnAdClicked?.Invoke();
    }

    /// <summary>The panel has been closed or dismissed, and goes at the end of the frame.</summary>
    public bool IsOver => dismissed;

    public void CloseAd()
    {
        if (dismissed)
            return;

        Dismiss();
        OnAdClosed?.Invoke();
    }

    protected virtual void HoldGame(bool held) => AudioListener.Paused = held;

    protected virtual void ShowProgress(float share) { }

    protected abstract void ReachEnd();

    /// <summary>Takes the panel away without counting it as watched.</summary>
    protected void Dismiss()
    {
        dismissed = true;
        StopAllRoutines();
        vp.Stop();
        AdPanel.SetActive(false);
        ReleaseGame();
        Owner.Destroy();
    }

    private void Begin()
    {
        (playTimer, rt.Texture, holdsGame) = (vp.Length, vp.Picture, true);
        HoldGame(true);
        StartRoutine(Watch());
    }

    private IEnumerable<Wait> Watch()
    {
        Log.Info($"{Kind} Ad Show");
        adTimer = 0;
        vp.Play();
        OnAdShow?.Invoke();
        while (adTimer < playTimer)
        {
            yield return Wait.NextFrame;
            adTimer += Time.RealDelta;
            ShowProgress(adTimer / playTimer);
        }

        ReachEnd();
    }

    private void Apologise(string message)
    {
        OnAdFailed?.Invoke();
        Log.Error($"Video error: {message}");
        StopAllRoutines();
        StartRoutine(LeaveAfterApology());
    }

    private IEnumerable<Wait> LeaveAfterApology()
    {
        rt.Texture = null;
        apology.SetActive(true);
        yield return Wait.RealSeconds(ApologySeconds);
        Dismiss();
    }

    private void ReleaseGame()
    {
        if (holdsGame)
            HoldGame(false);
        holdsGame = false;
    }
}
