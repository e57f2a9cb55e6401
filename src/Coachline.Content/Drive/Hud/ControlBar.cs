/*
 * Builds the row of lamps, the speedometer, the row of doors and services, and the two trays, then
 * hands the changing parts to the panel component that runs them. Clicks reach the game in two
 * ways: a Switch carries a dashboard button component of its own, while other buttons call the
 * panel or the cruise control. The handlers are attached after those components are made, because
 * they are methods on them. Arrange may be called again at any time to move the rows when the view
 * changes.
 */
using static Coachline.Game.Vehicles.Mo_VDX_UIDashboardButton;

namespace Coachline.Content.Drive.Hud;

/// <summary>The switches along the bottom, either side of the speedometer, with the two trays that fold out above them.</summary>
internal sealed class ControlBar
{
    private const float ButtonSize = 46;
    private const float TrayHeight = 140;
    private const float Foot = 16;
    /// <summary>
    /// Six buttons and the five gaps between them: 6 * 46 + 5 * 6 = 306. The gap must match the
    /// spacing in Side.
    /// </summary>
    private const float SideWidth = 6 * ButtonSize + 5 * 6;

    /// <summary>From the middle of the screen to the middle of a side's switches, and how large they are shown.</summary>
    private static readonly (float Reach, float Scale) BesideSpeedometer = (221, 1), BesideWheel = (320, 0.8f);

    public readonly SceneObject Root;
    public readonly SceneObject EngineButton;
    public readonly Mo_GW_UIBottomPanel Panel;
    public readonly Mo_GW_UICruiseControl Cruise;
    public readonly Mo_VDX_UIDashboardButton Headlights;

    private readonly StackLayout lamps;
    private readonly StackLayout doors;
    private readonly StackLayout speedometer;

    public ControlBar()
    {
        var keys = Mo_VDX_Settings.Required;
        var left = Switch(Icons.IndicatorLeft, ButtonType.LeftIndicator, keys.leftIndicatorKB);
        var right = Switch(Icons.IndicatorRight, ButtonType.RightIndicator, keys.rightIndicatorKB);
        var hazard = Switch(Icons.Hazard, ButtonType.HazardLights, keys.hazardIndicatorKB);
        var lights = Switch(Icons.LowBeam, ButtonType.Headlights, keys.lowBeamHeadlightsKB, keys.highBeamHeadlightsKB);
        Headlights = lights.Require<Mo_VDX_UIDashboardButton>();

        // A plain round button, not a Switch, because the wipers are worked by the panel alone.
        var wipers = Round(Icons.Wipers, Key.V);
        // Each side is aligned towards the speedometer. Six buttons fill the width exactly, so
        // this matters only to a row with fewer.
        lamps = Side(Anchor.Right, left, hazard, right, lights, wipers, Switch(Icons.Horn, ButtonType.Horn, Key.H));
        speedometer = Speedometer(out var speed, out var gear).Pinned(Anchor.Bottom, y: Foot);
        doors = Side(Anchor.Left,
            Round(Icons.Baggage, Key.O).As(out var baggage),
            Round(Icons.Door, Key.P).As(out var frontDoor),
            Round(Icons.Door, Key.J).Named("Door2").As(out var rearDoor),
            Round(Icons.Unlock, Key.M).As(out var allDoors),
            Round(Icons.Service, Key.Tab).As(out var service),
            Round(Icons.Cruise, Key.X).As(out var cruise));

        var services = Tray(
            Ui.Button("HudCatering", icon: Icons.Cup).Keyed(Key.Digit1).As(out var catering),
            Ui.Button("HudClimate", icon: Icons.Climate).Keyed(Key.Digit2).As(out var climate),
            Ui.Button("HudMultimedia", icon: Icons.Multimedia).Keyed(Key.Digit3).As(out var screens))
            .Named("Services").Pinned(Anchor.BottomRight, 250, TrayHeight);
        // Needs its opener from the row above, whose mark it uses to show that cruise control is
        // on.
        Cruise = CruiseControl(cruise);
        Root = Ui.Group(lamps, speedometer, doors, services, Cruise).Named("Control Bar");

        // The indicators and doors are shown by switching their marks on and off, but the wipers
        // by the alpha of a glow. Dimmed destroys the wipers' mark, so nothing may use that mark
        // afterwards.
        Panel = Root.Add(new Mo_GW_UIBottomPanel
        {
            txtSpeed = speed,
            lblGear = gear,
            leftIndicator = left.Mark,
            rightIndicator = right.Mark,
            hazardIndicator = hazard.Mark,
            indicatorStartState = true,
            indicatorSound = Sound.Indicator,
            wipers = Dimmed(wipers),
            btndoor = allDoors,
            doorActive = allDoors.Mark,
            btnVehicleDoor1 = frontDoor,
            btnVehicleDoor2 = rearDoor,
            btnVehicleBaggage = baggage,
            serviceActive = services.Owner,
            btnCatering = catering,
            btnClima = climate,
            btnMultimedia = screens,
            climaSound = Sound.Climate,
            climaMixerGroup = Sound.Mixer.Group("Climate"),
        });
        // These already work their dashboard buttons through Switch; the panel is told of the
        // click as well.
        foreach (var indicator in (Button[])[left, right, hazard])
            indicator.Calling(Panel.OnClickIndicator);
        Dimmed(lights);
        lights.Calling(Panel.OnClickLights);
        wipers.Calling(Panel.OnClickWipers);
        allDoors.Calling(Panel.OnClickDoors);
        service.Calling(Panel.OnClickService);
        // Not added to Root's group, so it has to be placed on the screen separately.
        EngineButton = Engine(keys.startEngineKB);
        // Side leaves both rows unpinned, so this gives them their first place.
        Arrange(inCockpit: false);
    }

    /// <summary>In the cockpit the dials show the speed, and the switches part to leave the wheel and the hands in view.</summary>
    public void Arrange(bool inCockpit)
    {
        // The reach is measured to the middle of a row 306 wide. Beside the speedometer the inner
        // edge lies at 221 - 153 = 68 from the screen's middle; in the cockpit the row shrinks to
        // 244.8, and its edge lies at 320 - 122.4 = 197.6.
        var (reach, scale) = inCockpit ? BesideWheel : BesideSpeedometer;
        lamps.Pinned(Anchor.Bottom, -reach, Foot).Transform.LocalScale = new Vector3(scale);
        doors.Pinned(Anchor.Bottom, reach, Foot).Transform.LocalScale = new Vector3(scale);
        speedometer.Owner.SetActive(!inCockpit);
    }

    private static Button Round(Sprite icon, params Key[] keys) => Ui.RoundButton(icon, size: ButtonSize).Keyed(keys);

    private static Button Switch(Sprite icon, ButtonType type, params Key[] keys) => Operating(Round(icon, keys), type);

    /// <summary>
    /// Kept apart from Switch because the engine button, which is larger, needs the same component.
    /// </summary>
    private static Button Operating(Button button, ButtonType type) =>
        button.Calling(button.Owner.Add(new Mo_VDX_UIDashboardButton { _buttonType = type }).OnClicked);

    /// <summary>Swaps a button's on-mark for a glow that is always there, and is lit by its alpha.</summary>
    private static Image Dimmed(Button button)
    {
        // The mark is removed at once, so the button never has both. The glow starts at alpha 0,
        // unlit, and as the first child it lies beneath the icon.
        button.Mark.DestroyNow();
        var glow = Ui.Picture(Glow).Colored(Color.White.WithAlpha(0)).Filling();
        button.With(glow);
        glow.Transform.SiblingIndex = 0;
        return glow;
    }

    private static Sprite Glow => Resources.Shared("Hud/Glow", () => new Sprite(Picture.Draw(128, 128, picture =>
    {
        picture.Circle(Theme.Accent.WithAlpha(0.35f), 64, 64, 62);
        // The ring covers radius 57 to 63, which keeps it just inside the picture's edge at 64.
        picture.Circle(Ink.Pen(Theme.Accent, 6), 64, 64, 60);
    })));

    private static StackLayout Side(Anchor towards, params ReadOnlySpan<SceneMember> buttons) =>
        Ui.Row(buttons).Spaced(6).Aligned(towards).Wide(SideWidth);

    /// <summary>
    /// The fixed widths keep the panel from changing size as the digits and the gear change.
    /// </summary>
    private static StackLayout Speedometer(out Label speed, out Label gear) =>
        Ui.Row(
            Ui.Column(
                Ui.Label("0", Theme.Display with { Size = 34 }).Centered().Tall(38).As(out speed),
                Ui.Label("km/h", Theme.Caption with { Size = 11 }).Centered()).Spaced(0).Wide(66),
            Ui.Label("N", Theme.Heading with { Color = Theme.Accent }).Centered().Wide(22).As(out gear))
        .Spaced(0).Padded(Theme.Gap, Theme.TinyGap).Backed(Theme.Glass, Theme.PanelRadius).Rimmed().Named("Speedometer");

    private static StackLayout Tray(params ReadOnlySpan<SceneMember> children) =>
        Ui.Panel(children).Padded(Theme.Gap).Spaced(Theme.SmallGap).Hidden();

    private static Mo_GW_UICruiseControl CruiseControl(Button opener)
    {
        var tray = Tray(
            Ui.Text("HudCruise", Theme.Overline).Centered(),
            Ui.Row(
                Ui.IconButton(Icons.Minus).Keyed(Key.PageDown).As(out var slower),
                Ui.Label("", Theme.Title).Centered().Wide(56).As(out var setSpeed),
                Ui.IconButton(Icons.Plus).Keyed(Key.PageUp).As(out var faster),
                Ui.IconButton(Icons.Power).Named("CruiseSwitch").Keyed(Key.Enter).As(out var onOff)).Spaced(Theme.SmallGap))
            .Pinned(Anchor.BottomLeft, 250, TrayHeight);

        // The component sits on a group round the tray, not on the tray, so it stays active while
        // the tray is hidden.
        var cruise = Ui.Group(tray).Named("Cruise Control").Add(new Mo_GW_UICruiseControl
        {
            panel = tray.Owner,
            txtSpeed = setSpeed,
            btnOn = onOff.Mark,
            imgOn = opener.Mark,
            panelAnimation = tray.PopUp(),
        });
        // Two switches with different handlers: the opener in the row calls OnClickOnOff, the
        // power button in the tray calls OnClickCruiseOnOff.
        opener.Calling(cruise.OnClickOnOff);
        onOff.Calling(cruise.OnClickCruiseOnOff);
        // Each click asks for a change of five in the set speed, down or up.
        slower.Calling(() => cruise.BtnAddSpeed(-5));
        faster.Calling(() => cruise.BtnAddSpeed(5));
        return cruise;
    }

    private static SceneObject Engine(Key key)
    {
        var button = Operating(Ui.RoundButton(Icons.Power, size: 64).Named("Engine").Keyed(key), ButtonType.Start)
            .Pinned(Anchor.Right, Theme.Margin, 40);
        // One click goes to two components: the dashboard button of type Start, attached by
        // Operating, and the start-stop component added here, which takes the button's mark as its
        // active image.
        return button.Calling(button.Owner.Add(new Mo_GW_UIEngineStartStop { activeImage = button.Mark }).OnClicked).Owner;
    }
}
