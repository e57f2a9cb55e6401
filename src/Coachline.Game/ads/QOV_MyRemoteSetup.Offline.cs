namespace Tavo_AdsManager;

// The pause while the device is offline.
public sealed partial class QOV_MyRemoteSetup
{
    /// <summary>The device was online in the last frame.</summary>
    public static bool GameTime;

    /// <summary>Set for as long as the pause holds the clock.</summary>
    private static float? timeScaleBeforeOffline;

    /// <summary>The time scale that the game itself has asked for, whether or not the offline pause overrules it just now.</summary>
    public static float IntendedTimeScale => Time.Scale == 0 ? timeScaleBeforeOffline ?? 0 : Time.Scale;

    public void NetworkPanelOpen()
    {
        GameTime = Reachability.IsOnline;
        NetworkPanel.SetActive(!GameTime);
        if (GameTime)
            return;

        if (timeScaleBeforeOffline is null)
            StartRoutine(ResumeTime());
        timeScaleBeforeOffline = IntendedTimeScale;
        Time.Scale = 0;
    }

    protected override void OnFrame() => NetworkPanelOpen();

    private static IEnumerable<Wait> ResumeTime()
    {
        yield return Wait.Until(() => GameTime);
        Time.Scale = IntendedTimeScale;
        timeScaleBeforeOffline = null;
    }
}
