namespace Coachline.Game.Foundation;

/// <summary>The preview of a scene that is being loaded. Its texts are terms.</summary>
public sealed class Mo_SceneInfo
{
    public string sceneName = "";
    public string imageName = "";
    public string header = "";
    public string description = "";
}
