using Role = Coachline.Game.Vehicles.Mo_VDX_Light.LightType;

namespace Coachline.Content.Coaches;

// Lamps that are on: a glowing skin over each lens, in the groups that the body switches.
internal sealed partial class CoachBuilder
{
    private const uint White = 0xFFF8EA;
    private const uint Red = 0xFF1410;
    private const uint Amber = 0xFF8A0A;

    private void AddLamps()
    {
        var lamps = coachwork.Lamps;
        var lights = root.AddChild("Lights");
        AddGlow(
            lights,
            "FrontLight",
            (lamps.HeadLenses, Finish.Glow(White, 2.2f)),
            (lamps.RunningLights | lamps.FogLamps | lamps.FrontOutlineMarkers, Finish.Glow(0xEAF4FF, 1.3f)));
        AddGlow(
            lights,
            "BackLight",
            (lamps.TailLights | lamps.RearOutlineMarkers, Finish.Glow(Red, 1.3f)),
            (lamps.SideMarkers, Finish.Glow(Amber, 1.3f)));
        AddGlow(lights, "BrakeLight", (lamps.BrakeLights, Finish.Glow(Red, 1.8f)));
        AddGlow(lights, "ReverseLight", (lamps.ReversingLights, Finish.Glow(White, 1.8f)));
        AddIndicators(lights, "SignalLeft", lamps.Indicators.Mirrored, side: -1);
        AddIndicators(lights, "SignalRight", lamps.Indicators, side: 1);
        AddBeams(lights);
    }

    /// <summary>The group stays on: its glow is added to the lens, and is nothing until the lamp beside it blinks.</summary>
    private void AddIndicators(SceneObject lights, string name, Stencil lenses, float side)
    {
        var blinking = new Material { Color = Color.Black, Blend = Blend.Additive };
        var glow = AddGlow(lights, name, (lenses, new Surface(blinking, Color.Hex(Amber))));
        glow.Owner.SetActive(true);

        var lamp = lights.AddChild("Indicator", new Vector3(side * (design.HalfWidth + 0.1f), 1.1f, design.Tail - 0.25f));
        lamp.Add(new Light { Type = LightType.Point, Color = Color.Hex(Amber), Intensity = 0, Range = 1.6f });
        lamp.Add(new Mo_VDX_Light { lightType = Role.Indicator });
        lamp.Add(new Mo_VDX_LightEmission { lightRenderer = glow });
    }

    /// <summary>The light that falls on the road.</summary>
    private void AddBeams(SceneObject lights)
    {
        foreach (float x in (float[])[-0.9f, 0.9f])
            AddBeam("HeadLamp", Role.HeadLight, White, new Vector3(x, 1, design.Nose + 0.05f), new Vector3(10, 0, 0), range: 100);
        AddBeam("BrakeLamp", Role.BrakeLight, Red, new Vector3(0, 1.2f, design.Tail - 0.1f), new Vector3(40, 180, 0), range: 5);
        AddBeam("ReverseLamp", Role.ReverseLight, White, new Vector3(0, 1.2f, design.Tail - 0.1f), new Vector3(20, 180, 0), range: 14);

        void AddBeam(string name, Role role, uint color, Vector3 place, Vector3 angles, float range)
        {
            var lamp = lights.AddChild(name, place, angles);
            lamp.Add(new Light { Type = LightType.Spot, Color = Color.Hex(color), Intensity = 0, Range = range, SpotAngle = 120 });
            lamp.Add(new Mo_VDX_Light { lightType = role });
        }
    }

    private MeshRenderer AddGlow(SceneObject parent, string name, params (Stencil Lamp, Surface Glow)[] lamps)
    {
        var skin = coachwork.Hull.Skin();
        var group = parent.AddChild(name);
        group.SetActive(false);
        return ShowDentable(group, Model.Of(mesh =>
        {
            foreach (var (lamp, glow) in lamps)
                skin.Trace(lamp).Draw(mesh, glow, 3 * Finish.Layer);
        }));
    }
}
