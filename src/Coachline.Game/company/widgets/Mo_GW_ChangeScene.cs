namespace Coachline.Game.Company;

/// <summary>Lets a button change the scene without the loading screen.</summary>
public sealed class Mo_GW_ChangeScene : Component
{
    public void BtnChange(string scene) => Stage.Load(scene);
}
