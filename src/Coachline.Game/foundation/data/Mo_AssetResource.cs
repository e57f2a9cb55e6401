namespace Coachline.Game.Foundation;

/// <summary>An asset that comes with a template.</summary>
public class Mo_AssetResource : Mo_AssetBase
{
    public string resourceName = "";
}
