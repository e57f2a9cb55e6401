/*
 * Runs a change of scene as one routine, started by LoadScene or by the first frame when
 * LoadAtStart is set. The cover fades in, the loading scene loads, and the cover fades out to show
 * it. The target is then prepared in the background, and the cover returns to hide the swap before
 * it lifts for good.
 */
namespace Coachline.Game.Foundation;

/// <summary>Changes scene by way of a loading scene, behind a black cover. Its object must survive scene changes.</summary>
public sealed class Mo_GW_ScreenManager : Component
{
    private const float SettlingSeconds = 0.5f;

    public required Mo_GW_FadeSprite m_blackScreenCover;
    public string SceneName = "GameScreen";
    public string LoadingScreen = "LoadingScreen";
    public bool LoadAtStart = true;
    public bool fade = true;

    static Mo_GW_ScreenManager() => Restart.Resets(() => Instance = null);

    /// <summary>The one enabled last.</summary>
    public static Mo_GW_ScreenManager? Instance { get; private set; }

    public void LoadScene(string sceneName, string loadingScreen)
    {
        (SceneName, LoadingScreen) = (sceneName, loadingScreen);
        StartRoutine(Switch(sceneName));
    }

    protected override void OnEnable()
    {
        Instance = this;
        m_blackScreenCover.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!LoadAtStart)
            return;

        // Cleared before the routine starts, or each later frame would start another switch.
        LoadAtStart = false;
        StartRoutine(Switch(SceneName));
    }

    private IEnumerable<Wait> Switch(string sceneName)
    {
        m_blackScreenCover.Owner.SetActive(fade);
        yield return Play(m_blackScreenCover.FadeIn());
        if (Stage.LoadAsync(LoadingScreen) is not { } interlude)
            yield break;
        yield return Wait.Until(() => interlude.IsDone);
        yield return Play(m_blackScreenCover.FadeOut());

        if (Stage.LoadAsync(sceneName) is not { } target)
            yield break;
        target.AllowActivation = false;
        // Waits for the prepared mark and not for IsDone, since activation is held back until the
        // cover is black again.
        yield return Wait.Until(() => target.Progress >= SceneLoad.Prepared);
        yield return Play(m_blackScreenCover.FadeIn());

        // The loading scene goes and the target comes while the cover hides both.
        Mo_LoadingSceneManager.Required.UnloadLoadingScene();
        target.AllowActivation = true;
        yield return Wait.Seconds(SettlingSeconds);
        yield return Play(m_blackScreenCover.FadeOut());
        m_blackScreenCover.Owner.SetActive(false);
    }

    /// <summary>
    /// Without fading it still waits one frame, so the steps of the switch keep their order.
    /// </summary>
    private Wait Play(IEnumerable<Wait> fading) => fade ? Wait.For(StartRoutine(fading)) : Wait.NextFrame;
}
