namespace Coachline.Game.Foundation;

/// <summary>Marks the part of the loading scene that the next scene may take away.</summary>
public sealed class Mo_LoadingSceneManager : Mo_Singleton<Mo_LoadingSceneManager>
{
    public void UnloadLoadingScene() => Owner.Destroy();
}
