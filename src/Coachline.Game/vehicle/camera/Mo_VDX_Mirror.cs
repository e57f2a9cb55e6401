namespace Coachline.Game.Vehicles;

/// <summary>Turns the camera beside it into a mirror, which draws only while the vehicle can be driven.</summary>
public sealed class Mo_VDX_Mirror : Component
{
    private Camera? cam;
    private Mo_VDX_CarController? carController;

    public void InvertCamera()
    {
        cam = Require<Camera>();
        cam.IsMirrored = true;
        carController = GetInParents<Mo_VDX_CarController>();
    }

    protected override void OnFrame()
    {
        if (cam is null)
            InvertCamera();
        else
            cam.Enabled = carController?.canControl ?? false;
    }
}
