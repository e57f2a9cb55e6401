namespace Coachline.Services;

/// <summary>
/// One place for ads, which shows its pages in turn. An interstitial or app-open ad holds the game's clock while it is up, is used
/// up by being shown, and stays until the player closes it. One that nobody asked for comes only after a rest. A banner or
/// rectangle stays loaded, and refreshes itself.
/// </summary>
public sealed class AdUnit : Component
{
    /// <summary>The error code of a load that found nothing to show.</summary>
    public const int NoFill = 204;

    private const float RefreshSeconds = 30;

    private int page = -1;
    private float secondsShown;
    private bool loaded;

    /// <summary>When, in real seconds, a full-screen ad of any unit was last shown: one rest holds for them all.</summary>
    private static float lastFullScreenAt = float.NegativeInfinity;

    static AdUnit() => Restart.Resets(() => lastFullScreenAt = float.NegativeInfinity);

    public required AdFormat Format { get; init; }

    /// <summary>Switched on while the ad shows.</summary>
    public required Pane Frame { get; init; }

    public required SceneObject[] Pages { get; set; }

    /// <summary>
    /// For a full-screen ad: the real seconds after any full-screen ad has been shown before one that nobody asked for is ready
    /// again. One that the player asked for is ready at once.
    /// </summary>
    public float RestSeconds { get; init; }

    /// <summary>Whether the player has asked for the ad that is wanted now.</summary>
    public Func<bool>? IsAskedFor { get; init; }

    public string Id { get; internal set; } = "";

    public bool IsReady =>
        loaded && (!IsFullScreen || Time.RealElapsed - lastFullScreenAt >= RestSeconds || IsAskedFor?.Invoke() == true);

    public bool IsShowing { get; private set; }

    public bool Refreshes { get; set; } = true;

    public WiredEvent Loaded { get; } = new();

    public WiredEvent<int> LoadFailed { get; } = new();

    public WiredEvent Displayed { get; } = new();

    public WiredEvent Clicked { get; } = new();

    public WiredEvent Closed { get; } = new();

    /// <summary>Another page has taken the place of the one that was loaded.</summary>
    public WiredEvent InfoChanged { get; } = new();

    internal AdNetwork? Network { get; set; }

    private bool IsFullScreen => Format is AdFormat.Interstitial or AdFormat.AppOpen;

    public void Load()
    {
        loaded = Pages.Length > 0;
        if (loaded)
            Loaded.Invoke();
        else
            LoadFailed.Invoke(NoFill);
    }

    public void Show()
    {
        if (!IsReady || IsShowing)
            return;

        loaded = !IsFullScreen;
        if (IsFullScreen)
            lastFullScreenAt = Time.RealElapsed;
        TurnPage();
        SetShowing(true);
        Displayed.Invoke();
        Network?.Impression.Invoke(this);
    }

    public void Hide()
    {
        if (!IsShowing)
            return;

        SetShowing(false);
        Closed.Invoke();
    }

    /// <summary>Takes the ad away until it is loaded again.</summary>
    public void Unload()
    {
        Hide();
        loaded = false;
    }

    /// <summary>A house card leads nowhere, so a click brings the next one.</summary>
    public void Click()
    {
        Clicked.Invoke();
        TurnPage();
        InfoChanged.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsShowing)
            return;

        secondsShown += Time.RealDelta;
        if (!IsFullScreen && Refreshes && secondsShown >= RefreshSeconds)
        {
            TurnPage();
            Load();
        }
    }

    protected override void OnDisable() => SetShowing(false);

    private void SetShowing(bool showing)
    {
        if (IsFullScreen && showing != IsShowing)
        {
            if (showing)
                Time.Hold();
            else
                Time.Release();
        }
        IsShowing = showing;
        Frame.Owner.SetActive(showing);
    }

    private void TurnPage()
    {
        (page, secondsShown) = ((page + 1) % Pages.Length, 0);
        foreach (var (index, other) in Pages.Index())
            other.SetActive(index == page);
    }
}
