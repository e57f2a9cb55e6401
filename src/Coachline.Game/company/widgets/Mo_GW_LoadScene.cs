namespace Coachline.Game.Company;

/// <summary>Lets a button change the scene, with the loading screen or without.</summary>
public sealed class Mo_GW_LoadScene : Component
{
    public void Load(string sceneName) => Mo_LoadingScreen.Required.LoadScene(sceneName);

    public void LoadClassic(string sceneName) => Stage.Load(sceneName);
}
