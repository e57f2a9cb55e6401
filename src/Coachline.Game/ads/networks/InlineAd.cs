/*
 * Wraps one ad unit of a network, so that callers need not know whether it has been created or
 * loaded yet. Attach subscribes to the unit's events and Load starts a load; one that succeeds
 * ends in KeepHidden, after which Show has only to reveal the unit. Before Attach there is no
 * unit, and what would be passed on to it is dropped.
 */
namespace Tavo_AdsManager;

/// <summary>What the banner and the medium rectangle have in common: loaded in advance, kept hidden, and shown when asked for.</summary>
internal sealed class InlineAd(string name)
{
    private AdUnit? unit;

    public bool IsReady { get; private set; }

    public bool IsShowing { get; private set; }

    public void Attach(AdUnit created)
    {
        unit = created;
        unit.Loaded.AddListener(KeepHidden);
        unit.LoadFailed.AddListener(code =>
        {
            IsReady = false;
            Log.Info($"{name} failed to load with error code {code}");
        });
        unit.Clicked.AddListener(() => Log.Info($"{name} clicked"));
    }

    public void Load() => unit?.Load();

    public void Show()
    {
        if (!IsReady)
        {
            Log.Error($"{name} is not ready");
            Load();
        }
        else if (!IsShowing)
        {
            unit?.Show();
            IsShowing = true;
        }
    }

    public void Hide()
    {
        if (IsShowing)
            unit?.Hide();
        IsShowing = false;
    }

    public void Reload()
    {
        if (!QOV_MyRemoteSetup.bannerrefresh)
            return;

        unit?.Unload();
        Load();
    }

    public void StartRefreshing() => unit?.Refreshes = true;

    public void StopRefreshing()
    {
        if (QOV_MyRemoteSetup.bannerrestop)
            unit?.Refreshes = false;
    }

    private void KeepHidden()
    {
        // IsShowing is set although nothing is to be seen, because Hide passes the call on to the
        // unit only while it is true.
        IsReady = IsShowing = true;
        Hide();
        StopRefreshing();
    }
}
