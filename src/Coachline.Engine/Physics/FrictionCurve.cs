namespace Coachline.Engine.Physics;

/// <summary>
/// A tyre's grip against its slip: rising to the extremum, then easing to the asymptote. Stiffness scales the whole curve.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1)
{
    /// <summary>The most force that each newton of load can give at this slip.</summary>
    internal float Limit(float slip) => Stiffness * (slip <= ExtremumSlip
        ? ExtremumValue
        : float.Lerp(
            ExtremumValue, AsymptoteValue, AsymptoteSlip > ExtremumSlip ? Maths.SmoothStep(ExtremumSlip, AsymptoteSlip, slip) : 1));

    /// <summary>The grip for each unit of slip, along the straight line from no slip to this one.</summary>
    internal float Slope(float slip) => Stiffness * ExtremumValue / ExtremumSlip * (2 - MathF.Min(slip / ExtremumSlip, 1));
}
