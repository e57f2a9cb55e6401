namespace Coachline.Game.Foundation;

/// <summary>Lets its object survive scene changes.</summary>
public sealed class Mo_GW_DontDestroyOnLoad : Component
{
    protected override void OnCreate() => Stage.KeepAcrossScenes(Owner);
}
