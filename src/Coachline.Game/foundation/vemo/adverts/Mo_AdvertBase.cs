using Vemo.xEventClass;

namespace Vemo.libAdvert;

/// <summary>
/// One ad placement of one network, which reports every step as a wired event. A provider overrides the four virtual operations, and
/// calls the reporting ones from its network's callbacks.
/// </summary>
public class Mo_AdvertBase : Component
{
    /// <summary>The placement's key in the table of platform ids.</summary>
    public string key = "";
    public bool isLoaded;
    public Mo_EventRuvo onLoad = new();
    public Mo_EventRuvo onUnload = new();
    public Mo_EventRuvo onLoadFail = new();
    public Mo_EventRuvo onShow = new();
    public Mo_EventRuvo onClose = new();
    public Mo_EventRuvo onReward = new();

    protected string? idPlatform = "";

    private bool isRegistered;

    public void LoadBase()
    {
        if (isLoaded)
            return;

        Log.Info($"LoadBase: {key}");
        Load();
    }

    public void ShowBase()
    {
        if (!isLoaded)
            return;

        Log.Info($"ShowBase: {key}");
        OnShowBase();
        Show();
    }

    protected virtual void Register(bool value) { }

    protected virtual void Load() { }

    protected virtual void Show() { }

    protected virtual void SetLoaded(bool value) { }

    protected override void OnStart()
    {
        StartBase();
        LoadBase();
    }

    protected override void OnDestroy() => DestroyBase();

    protected void SetLoadedBase(bool value)
    {
        if (value == isLoaded)
            return;

        isLoaded = value;
        Log.Info($"SetLoadedBase: {key}: {value}");
        SetLoaded(value);
        (value ? onLoad : onUnload).Invoke();
    }

    /// <summary>An ad counts as used up the moment it is shown.</summary>
    protected void OnShowBase()
    {
        Log.Info($"onShow: {key}");
        SetLoadedBase(false);
        onShow.Invoke();
    }

    protected void OnLoadFailBase()
    {
        Log.Info($"onLoadFail: {key}");
        SetLoadedBase(false);
        onLoadFail.Invoke();
    }

    protected void OnCloseBase()
    {
        Log.Info($"onClose: {key}");
        onClose.Invoke();
        LoadBase();
    }

    protected void OnRewardBase()
    {
        Log.Info($"onReward: {key}");
        onReward.Invoke();
    }

    private void StartBase()
    {
        idPlatform = Mo_MnIdPlatform.GetIdPlatform(key);
        Log.Info($"{key}: {idPlatform}");
        RegisterBase(true);
    }

    private void DestroyBase() => RegisterBase(false);

    private void RegisterBase(bool value)
    {
        if (value == isRegistered)
            return;

        isRegistered = value;
        Log.Info($"RegisterBase: {key} {value}");
        Register(value);
    }
}
