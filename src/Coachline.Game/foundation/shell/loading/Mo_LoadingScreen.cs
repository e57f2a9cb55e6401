namespace Coachline.Game.Foundation;

/// <summary>Changes scene by way of the loading scene, and fades the picture in and out.</summary>
public sealed class Mo_LoadingScreen : Mo_Singleton<Mo_LoadingScreen>
{
    private const float FadeSeconds = 2;

    public string loadingScreenName = SceneNames.Loading;

    /// <summary>The scene that was last asked for.</summary>
    public string? sceneName;
    public Mo_CameraFade? fade;

    public void LoadScene(string name)
    {
        sceneName = name;
        Mo_LoadingScreenConfig.loadingSceneName = loadingScreenName;
        Mo_VeltraneBase.LoadScene(name);
    }

    /// <summary>Clears from black.</summary>
    public void FadeOut() => fade?.StartFadeFromTo(Color.Black, Color.Clear, FadeSeconds);

    /// <summary>Darkens to black.</summary>
    public void FadeIn() => fade?.StartFadeTo(Color.Black, FadeSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        fade = Owner.Add(new Mo_CameraFade());
        fade.Init();
    }
}
