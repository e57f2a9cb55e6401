/*
 * Builds the wheel colliders from the wheel models when CreateWheelColliders is called, and fits a
 * vehicle's tuning to the chosen behaviour type. Both halves rest on one fixed order of wheels:
 * front left, front right, rear left, rear right, then the extra rear wheels. OnCreate calls
 * AssignWheelModels first, so that later steps find the colliders paired with their models, and
 * ApplyBehaviorPreset last. The preset writes straight into the tuning fields, so the values set
 * beforehand are not kept.
 */
using static Coachline.Game.Vehicles.Mo_VDX_Settings;

namespace Coachline.Game.Vehicles;

// Putting a vehicle together: its wheels, and the limits that the behaviour type sets to its tuning.
public sealed partial class Mo_VDX_CarController
{
    /// <summary>
    /// Wheels from this index on are extra rear wheels.
    /// </summary>
    private const int Corners = 4;

    /// <summary>
    /// The order matters: CreateWheelColliders hands out its results by index, and
    /// AssignWheelModels pairs by position.
    /// </summary>
    private Transform?[] CornerModels =>
        [FrontLeftWheelTransform, FrontRightWheelTransform, RearLeftWheelTransform, RearRightWheelTransform];

    /// <summary>Builds a wheel collider for each wheel model, sized after it.</summary>
    public void CreateWheelColliders(bool truck)
    {
        // Unset models drop out here, so three models out of four give a length of 3 and nothing
        // is built.
        Transform[] models = [.. CornerModels.OfType<Transform>()];
        if (models.Length < Corners)
        {
            Log.Error("You haven't choose your Wheel Models. Please select all of your Wheel Models before creating Wheel Colliders. "
                + "Script needs to know their sizes and positions, aye?");
            return;
        }

        // Level, so that the models' boxes in the world give their true size.
        var rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        var holder = Owner.AddChild("Wheel Colliders");
        // The corners come first, so with six models wheels 0 to 3 are the corners and 4 and 5 the
        // extras.
        Mo_VDX_WheelCollider[] wheels = [.. models.Concat(ExtraRearWheelsTransform).Select(model => CreateWheel(holder, model, truck))];
        (FrontLeftWheelCollider, FrontRightWheelCollider) = (wheels[0], wheels[1]);
        (RearLeftWheelCollider, RearRightWheelCollider) = (wheels[2], wheels[3]);
        ExtraRearWheelsCollider = wheels[Corners..];
        // The new wheels hang below the vehicle, so they turn back along with it.
        Transform.Rotation = rotation;
    }

    private Mo_VDX_WheelCollider CreateWheel(SceneObject holder, Transform model, bool truck)
    {
        // A model may consist of several renderers; the one with the largest box along Z is taken
        // for the tyre.
        var tyre = model.GetAllInChildren<Renderer>().MaxBy(renderer => renderer.Bounds.Size.Z);
        var wheel = holder.AddChild(model.Name, holder.Transform.InverseTransformPoint(model.Position));
        // Half the tyre's height is divided by the vehicle's scale, since the box is measured in
        // the world: 0.8 at a scale of 2 gives a radius of 0.4. A model without a renderer gives
        // 0.
        wheel.Add(new WheelCollider
        {
            Radius = (tyre?.Bounds.Extents.Y ?? 0) / Transform.LocalScale.Y,
            Spring = truck ? 100_000 : 40_000,
            Damper = truck ? 5000 : 1500,
            RestPosition = truck ? 0 : 0.5f,
            SuspensionDistance = truck ? 0.15f : 0.2f,
            ForcePointDistance = 0.1f,
            Mass = 40,
            DampingRate = 1,
            ForwardFriction = truck ? new FrictionCurve(0.2f, 1, 0.8f, 0.75f, 1.5f) : new FrictionCurve(0.3f, 1, 0.8f, 0.6f, 1.5f),
            SidewaysFriction = truck ? new FrictionCurve(0.25f, 1, 0.5f, 0.75f, 1.5f) : new FrictionCurve(0.3f, 1, 0.5f, 0.8f, 1.5f),
        });
        return wheel.Add(new Mo_VDX_WheelCollider());
    }

    private void AssignWheelModels()
    {
        allWheelColliders = [.. GetAllInChildren<Mo_VDX_WheelCollider>()];
        // Reading the corner properties throws if one of the four is missing, before a model is
        // assigned.
        Mo_VDX_WheelCollider[] wheels =
            [FrontLeftWheelCollider, FrontRightWheelCollider, RearLeftWheelCollider, RearRightWheelCollider, .. ExtraRearWheelsCollider];
        // Zip stops at the shorter list, so an extra collider without a matching model is passed
        // over.
        foreach (var (wheel, model) in wheels.Zip([.. CornerModels, .. ExtraRearWheelsTransform]))
            wheel.wheelModel = model;
    }

    /// <summary>
    /// Mostly sets bounds rather than values: under Racing a traction strength of 0.1 becomes 0.25,
    /// while 0.6 stays. A behaviour type without a case leaves the tuning as it is.
    /// </summary>
    private void ApplyBehaviorPreset()
    {
        switch (VDXSettings.behaviorType)
        {
            case BehaviorType.Simulator:
                StiffenAntiRollTo(1000);
                break;
            case BehaviorType.Racing:
                steeringHelper = tractionHelper = true;
                tractionHelperStrength = Maths.Clamp(tractionHelperStrength, 0.25f, 1);
                steerHelperLinearVelStrength = Maths.Clamp(steerHelperLinearVelStrength, 0.25f, 1);
                steerHelperAngularVelStrength = Maths.Clamp(steerHelperAngularVelStrength, 0.25f, 1);
                StiffenAntiRollTo(10_000);
                break;
            case BehaviorType.SemiArcade:
                MakeArcade();
                tractionHelperStrength = Maths.Clamp(tractionHelperStrength, 0.25f, 1);
                StiffenAntiRollTo(10_000);
                break;
            case BehaviorType.Drift:
                ABS = TCS = ESP = steeringHelper = false;
                tractionHelper = true;
                tractionHelperStrength = Maths.Clamp(tractionHelperStrength, 0.5f, 1);
                engineTorque = MathF.Max(engineTorque, 2000);
                gearShiftingDelay = Maths.Clamp(gearShiftingDelay, 0, 0.15f);
                WidenFastSteeringTo(40);
                StiffenAntiRollTo(2500);
                break;
            case BehaviorType.Fun:
                MakeArcade();
                WidenFastSteeringTo(30);
                StiffenAntiRollTo(20_000);
                break;
        }
    }

    private void MakeArcade()
    {
        ABS = TCS = ESP = false;
        steeringHelper = tractionHelper = true;
        steerHelperLinearVelStrength = Maths.Clamp(steerHelperLinearVelStrength, 0.5f, 1);
        steerHelperAngularVelStrength = 1;
        gearShiftingDelay = Maths.Clamp(gearShiftingDelay, 0, 0.1f);
    }

    /// <summary>
    /// With a least angle of 40, a tuned 25 becomes 40 and a tuned 60 becomes 50.
    /// </summary>
    private void WidenFastSteeringTo(float leastAngle)
    {
        highspeedsteerAngle = Maths.Clamp(highspeedsteerAngle, leastAngle, 50);
        highspeedsteerAngleAtspeed = Maths.Clamp(highspeedsteerAngleAtspeed, 100, maxspeed);
    }

    /// <summary>
    /// Raises the two horizontal anti-roll values where they are lower; a stiffer tuning stands.
    /// </summary>
    private void StiffenAntiRollTo(float least)
    {
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, least);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, least);
    }
}
