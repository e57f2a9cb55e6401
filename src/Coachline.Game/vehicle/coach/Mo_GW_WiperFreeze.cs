namespace Coachline.Game.Vehicles;

/// <summary>Turns a part about its own y axis as far as a wiper arm has swung, or as far back: a blade that stays upright.</summary>
public sealed class Mo_GW_WiperFreeze : Component
{
    public required Transform wiper;
    public bool oppositeDirection;
    public Mo_GW_VehicleBody? body;
    public float angle;

    public float GetAngle()
    {
        var axes = body?.wiperRotationDirection ?? Vector3.Zero;
        var swing = wiper.LocalEulerAngles;
        if (axes.Z > 0)
            angle = swing.Z;
        else if (axes.Y > 0)
            angle = swing.Y;
        else if (axes.X > 0)
            angle = swing.X;
        return oppositeDirection ? -angle : angle;
    }

    protected override void OnStart() => body = GetInParents<Mo_GW_VehicleBody>();

    protected override void OnLateFrame() => Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = GetAngle() };
}
