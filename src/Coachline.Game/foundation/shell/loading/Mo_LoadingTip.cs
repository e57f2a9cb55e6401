namespace Coachline.Game.Foundation;

/// <summary>Advice to read while a scene loads. Its texts are terms.</summary>
public sealed class Mo_LoadingTip
{
    public string header = "";
    public string description = "";
}
