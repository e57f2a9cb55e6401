namespace Coachline.Game.Foundation;

/// <summary>Loads a scene by way of the loading scene, at its start or when wired to an event.</summary>
public sealed class Mo_LoadingScreenTrigger : Component
{
    public bool loadOnStart = true;
    public SceneReference loadSceneFrom = SceneReference.Number;
    public int sceneNumber;
    public string sceneName = "";

    public enum SceneReference { Number, Name }

    public void TriggerLoadScene()
    {
        if (loadSceneFrom == SceneReference.Name)
            LoadScene(sceneName);
        else
            LoadScene(sceneNumber);
    }

    public void LoadScene(int buildIndex) => Mo_VeltraneBase.LoadScene(buildIndex);

    public void LoadScene(string name) => Mo_VeltraneBase.LoadScene(name);

    protected override void OnStart()
    {
        if (loadOnStart)
            TriggerLoadScene();
    }
}
