/*
 * Carries out the scene request held in the static target fields once the loading scene starts.
 * OnStart checks the request and the config, then starts LoadAsync, which begins the load, passes
 * progress to the virtual hooks, and goes through TakeLeave before ActivateLoadedScene. The hooks
 * do nothing, and the two virtual questions answer yes, unless a subclass overrides them. When the
 * menu is the target, two more routines race to set the load flag, for which the end of TakeLeave
 * may wait.
 */
using Tavo_AdsManager;

namespace Coachline.Game.Foundation;

/// <summary>The loading scene's controller: loads the target in the background, and leaves what is shown meanwhile to a subclass.</summary>
public partial class Mo_VeltraneBase : Component
{
    /// <summary>How long the menu may be kept waiting for the first promotional video.</summary>
    private const float LongestVideoWait = 12;

    public Mo_LoadingScreenConfig? config;
    public AudioListener? audioListener;
    public BehaviorAfterLoad behaviorAfterLoad = BehaviorAfterLoad.WaitForPlayerInput;
    public float timeToAutoContinue = 0.25f;

    private SceneLoad? operation;
    private Scene? currentScene;
    private float previousTimescale;
    private float currentProgress;

    /// <summary>Whether the menu need wait no longer for a promotional video.</summary>
    private bool load;

    public enum BehaviorAfterLoad { WaitForPlayerInput, ContinueAutomatically }

    /// <summary>
    /// True only for a request made by name, since one made by index leaves the name null.
    /// </summary>
    private static bool TargetIsMenu => targetSceneName == SceneNames.Menu;

    public SceneLoad? StartOperation(int index, string? name) =>
        string.IsNullOrEmpty(name) ? Stage.LoadAsync(index, CanLoadAdditively()) : Stage.LoadAsync(name, CanLoadAdditively());

    public bool CanLoadAdditively() => config is { loadAdditively: true };

    public bool CanLoadAsynchronously() => true;

    /// <summary>
    /// LoadAsync withholds activation from a load in place, so that one counts as done once it is
    /// prepared, while an additive load activates by itself and is awaited to its end.
    /// </summary>
    public bool IsDoneLoading() => CanLoadAdditively() ? operation is { IsDone: true } : operation is { Progress: >= SceneLoad.Prepared };

    /// <summary>Shows progress, which never goes back.</summary>
    public void SetProgress(float progress)
    {
        // After 0.6, a report of 0.4 is dropped. So is a first report of 0, which the starting
        // visuals have to show themselves.
        if (progress <= currentProgress)
            return;

        ShowProgressVisuals(progress);
        currentProgress = progress;
    }

    public void ShowTips() => DisplayGameTip(config is { showRandomTip: true, gameTips.Length: > 0 } ? config.GetGameTip() : null);

    public void ShowSceneInfos() => DisplaySceneInfo(config is { showSceneInfos: true } ? config.GetSceneInfo(targetSceneName) : null);

    public void ActivateLoadedScene()
    {
        // The request is used up only here, because TakeLeave still reads the target's name to
        // recognise the menu.
        ForgetTarget();
        if (CanLoadAdditively() && currentScene is not null)
            Stage.Unload(currentScene);
        // This lets a load in place, held back since it began, take over from the loading scene.
        operation?.AllowActivation = true;

        // What the scene before needed and the new one does not is freed now, while the screen still shows the loading picture.
        Resources.UnloadUnused();
        Time.Scale = previousTimescale;
    }

    protected override void OnStart()
    {
        if (targetSceneName is null && targetSceneIndex == NoScene)
        {
            Log.Warning("[Veltrane] Directly loaded a scene with Veltrane without setting target Scene index or name.\n"
                + "Use static method Veltrane.LoadScene(int levelNum) from your scripts to use the loading screen.");
            return;
        }

        if (config is null)
        {
            Log.Warning("[Veltrane] Config is not set. "
                + "Please open your Loading Scene and add a reference to a config file to the Veltrane and save the scene.");
            return;
        }

        // Restoring the zero of an offline pause that has ended meanwhile would freeze the next scene.
        previousTimescale = QOV_MyRemoteSetup.IntendedTimeScale;
        // Canvas group fades advance by Time.Delta, so a scale of 0 left by a pause would hold
        // them still.
        Time.Scale = 1;
        // Taken before an additive load brings in the target, so that the scene unloaded later is
        // the loading scene.
        currentScene = Stage.ActiveScene;
        // Has to precede LoadAsync, whose starting visuals use what a subclass makes here.
        Init();
        Stage.Priority = config.loadThreadPriority;
        StartRoutine(LoadAsync(targetSceneIndex, targetSceneName));
        if (TargetIsMenu)
        {
            StartRoutine(WaitLoad());
            StartRoutine(WaitNoLoad());
        }
    }

    protected virtual void Init() { }

    protected virtual void DisplaySceneInfo(Mo_SceneInfo? info) { }

    protected virtual void DisplayGameTip(Mo_LoadingTip? tip) { }

    protected virtual void ShowStartingVisuals() { }

    protected virtual void ShowProgressVisuals(float progress) { }

    protected virtual void ShowLoadingDoneVisuals() { }

    protected virtual void ShowEndingVisuals() { }

    protected virtual bool CanShowConfirmation() => true;

    protected virtual bool CanActivateTargetScene() => true;

    private IEnumerable<Wait> LoadAsync(int index, string? name)
    {
        // Until this is accepted, no tip or preview appears and the load does not begin.
        while (!QOV_MyRemoteSetup.accepted)
            yield return Wait.NextFrame;

        ShowTips();
        ShowSceneInfos();
        ShowStartingVisuals();
        currentProgress = 0;
        operation = StartOperation(index, name);
        if (operation is null)
            yield break;

        operation.AllowActivation = CanLoadAdditively();
        while (!IsDoneLoading())
        {
            yield return Wait.NextFrame;
            SetProgress(operation.Progress);
        }

        // The target is already open beside this scene and may have a listener of its own, so this
        // one gives way.
        if (CanLoadAdditively())
            audioListener.OrNull()?.Enabled = false;
        yield return Wait.NextFrame;

        // A load in place is still held back at this point, so the display is filled without
        // waiting for the operation to report 1.
        SetProgress(1);
        foreach (var wait in TakeLeave())
            yield return wait;
        ActivateLoadedScene();
    }

    private IEnumerable<Wait> TakeLeave()
    {
        while (!CanShowConfirmation())
            yield return Wait.NextFrame;

        ShowLoadingDoneVisuals();
        if (behaviorAfterLoad == BehaviorAfterLoad.ContinueAutomatically)
            yield return Wait.Seconds(timeToAutoContinue);
        // A key or button that is already held counts as the answer, so the loop may end without
        // waiting a frame.
        while (behaviorAfterLoad == BehaviorAfterLoad.WaitForPlayerInput && !Keyboard.AnyHeld && !Mouse.AnyHeld)
            yield return Wait.NextFrame;

        ShowEndingVisuals();
        while (!CanActivateTargetScene())
            yield return Wait.NextFrame;

        // The limit of 12 seconds has been running since OnStart, not since this line: if loading
        // and fading took 9, the menu waits at most about 3 more.
        while (TargetIsMenu && (QOV_MyRemoteSetup.UseTavoAds || QOV_MyRemoteSetup.UsePromoAds) && !load)
            yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> WaitLoad()
    {
        yield return Wait.Until(() => TavoAdBackend.FirstDownloadsComplate);
        load = true;
    }

    private IEnumerable<Wait> WaitNoLoad()
    {
        yield return Wait.Seconds(LongestVideoWait);
        load = true;
    }
}
