namespace Coachline.Engine.Physics;

/// <summary>The wheels of one body, solved together.</summary>
internal sealed class Undercarriage
{
    private const int Passes = 4;

    public List<WheelCollider> Wheels { get; } = [];

    public bool HasWheels => Wheels.Count > 0;

    public void Carry(Body body, float seconds)
    {
        if (!HasWheels)
            return;

        // The mass is shared as evenly as balances the body fore and aft, so that it rests level on springs of any stiffness.
        float middle = 0;
        float spread = 0;
        foreach (var wheel in Wheels)
            middle += Lead(body, wheel) / Wheels.Count;
        foreach (var wheel in Wheels)
            spread += MathF.Pow(Lead(body, wheel) - middle, 2);
        foreach (var wheel in Wheels)
        {
            float share = 1f / Wheels.Count - middle * (Lead(body, wheel) - middle) / MathF.Max(spread, 0.01f);
            wheel.Prepare(body, body.Mass * Maths.Clamp01(share), seconds);
        }

        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in Wheels)
                wheel.Grip(body);
        }

        foreach (var wheel in Wheels)
            wheel.Roll(body);
    }

    /// <summary>How far ahead of the centre of mass a wheel is.</summary>
    private static float Lead(Body body, WheelCollider wheel) => Vector3.Dot(wheel.Mount - body.WorldCenterOfMass, body.Transform.Forward);
}
