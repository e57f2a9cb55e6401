namespace Coachline.Game.Drive;

/// <summary>Keeps an icon of the mini map facing its camera.</summary>
public sealed class Mo_GW_LookAtMiniMapCam : Component
{
    private Transform? miniMapCamera;

    protected override void OnStart() =>
        miniMapCamera = Camera.All.FirstOrDefault(camera => camera.Owner.Tag == "MiniMapCamera")?.Transform;

    protected override void OnLateFrame()
    {
        if (miniMapCamera.Exists())
            Transform.Rotation = miniMapCamera.Rotation;
    }
}
