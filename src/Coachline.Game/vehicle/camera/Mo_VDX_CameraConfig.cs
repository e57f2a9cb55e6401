namespace Coachline.Game.Vehicles;

/// <summary>How far cameras keep from this vehicle, in metres.</summary>
public sealed class Mo_VDX_CameraConfig : Component
{
    /// <summary>Whether the chase distance and height are measured from the vehicle's size when it is created.</summary>
    public bool automatic = true;

    public float distance = 10;
    public float height = 5;
    public float orbitDistance = 10;

    public static float MaxBoundsExtent(Transform vehicle)
    {
        var extents = Mo_VDX_GetBounds.Of(vehicle).Extents;
        return MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
    }

    public void SetCameraSettings()
    {
        if (Stage.Find<Mo_VDX_Camera>() is { } rig)
            (rig.TPSDistance, rig.TPSHeight) = (distance, height);
    }

    protected override void OnCreate()
    {
        if (!automatic)
            return;

        var rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        float extent = MaxBoundsExtent(Transform);
        Transform.Rotation = rotation;
        (distance, height) = (1.2f * extent, MathF.Max(0.5f * extent, 1));
    }
}
