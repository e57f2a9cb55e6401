/*
 * Builds a small physics scene in which a trolley rolls along a floor into a trigger. Its wheels
 * have torque from the start, so nothing else needs to set it off once the scene runs. The
 * returned chime is the caller's sign of arrival: WidgetsVerb waits until it plays.
 */
using Coachline.Content.Kits;
using Coachline.Content.Sounds;
using Vemo.OnEvent;

namespace Coachline.Playtest;

/// <summary>A luggage trolley for the gallery's world. It drives itself into a trigger, which rings a chime and puts its brakes on.</summary>
internal static class Trolley
{
    private const float WheelRadius = 0.3f;
    private const float Torque = 150;

    /// <returns>The chime.</returns>
    public static AudioSource AddTo(Scene scene)
    {
        // Two high and centred at -1, so the floor's top lies at height 0.
        scene.Add("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(100, 2, 100) });

        // The quarter turn points the trolley's length along X, towards the gate at the same Z.
        var trolley = scene.Add("Trolley", new Vector3(-9, 0.7f, 0.5f), new Vector3(0, 90, 0));
        var size = new Vector3(1, 0.6f, 1.8f);
        trolley.Show(mesh => mesh.Box(Surface.Glossy(0xD9482B), Vector3.Zero, size));
        trolley.Add(new BoxCollider { Size = size });
        trolley.Add(new Body { Mass = 600 });
        WheelCollider[] wheels = [Wheel(trolley, -1, -1), Wheel(trolley, -1, 1), Wheel(trolley, 1, -1), Wheel(trolley, 1, 1)];

        var gate = scene.Add("Gate", new Vector3(-4.3f, 1, 0.5f));
        gate.Add(new BoxCollider { IsTrigger = true });
        var chime = gate.Add(new AudioSource { Clip = Sound.Chime });
        gate.Add(new Mo_OnTrigger_ { eventRuvoEnter = { eventClass = { () => chime.Play(), () => Array.ForEach(wheels, Brake) } } });
        return chime;
    }

    private static WheelCollider Wheel(SceneObject trolley, int side, int end)
    {
        // Wheel centres start 0.4 above the floor, so the wheels hang 0.1 clear of it and the
        // trolley drops onto them.
        var wheel = trolley.AddChild("Wheel", new Vector3(0.6f * side, -0.3f, 0.6f * end));
        wheel.Show(mesh => mesh.Cylinder(Surface.Matt(0x202226), Vector3.Left * 0.1f, Vector3.Right * 0.1f, WheelRadius, sides: 16));
        return wheel.Add(new WheelCollider { Radius = WheelRadius, SuspensionDistance = 0.05f, MotorTorque = Torque });
    }

    /// <summary>
    /// The motor torque is cleared as well, or it would keep working against the brakes.
    /// </summary>
    private static void Brake(WheelCollider wheel) => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 4 * Torque);
}
