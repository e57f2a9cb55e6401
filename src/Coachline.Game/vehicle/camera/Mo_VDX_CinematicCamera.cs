namespace Coachline.Game.Vehicles;

/// <summary>Flies backwards ahead of the vehicle, carrying the pivot on which the rig sits in the cinematic view.</summary>
public sealed class Mo_VDX_CinematicCamera : Component
{
    private const float Lead = 10;
    private const float TurnRate = 3;

    public Transform? currentCar;
    public SceneObject? pivot;
    public float targetFOV = 60;

    private Mo_VDX_Camera? vazCamera;

    protected override void OnCreate() => pivot ??= Owner.AddChild("Pivot");

    protected override void OnFrame()
    {
        if (!vazCamera.Exists())
        {
            vazCamera = Stage.Find<Mo_VDX_Camera>();
        }
        else if (!currentCar.Exists())
        {
            currentCar = vazCamera.playerCar;
        }
        else
        {
            var facingBack = Quaternion.Euler(Transform.EulerAngles with { Y = currentCar.EulerAngles.Y + 180 });
            Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, facingBack, TurnRate * Time.Delta);
            Transform.Position = currentCar.Position - Transform.Forward * Lead;
        }
    }
}
