/*
 * Builds the instrument panel as a canvas template: a row of dials and lamps from Cluster above a
 * paged row of switches from Pages. Most helpers do two jobs in one expression: they return the
 * widget for the layout, and through an out parameter or an assignment they store it in the field
 * of the component that drives it. The tint component is shared: Build creates it, the three
 * Channel calls fill its sliders, and Cluster fills its list of dials and attaches it. A new gauge
 * or switch therefore has to be both placed and wired.
 */
using Vemo.OnEvent;
using static Coachline.Game.Vehicles.Mo_VDX_UIDashboardButton;

namespace Coachline.Content.ProvingGround;

/// <summary>The test driver's panel along the top of the screen: dials and lamps, and under them pages of switches.</summary>
public static class TestInstruments
{
    public const string ResourcePath = "ProvingGroundInstruments";

    private const float DialSize = 76;
    private const float SwitchHeight = 34;
    /// <summary>
    /// The thirteen entries built below come to three pages of 5, 5 and 3, which keeps the aids
    /// with slow motion, the gears with the quality levels, and the tint sliders together.
    /// </summary>
    private const int SwitchesToAPage = 5;

    /// <summary>Under the driving screen, whose dialogs must cover it.</summary>
    private const int SortOrder = -1;

    public static void Register() => Resources.RegisterTemplate(ResourcePath, Build);

    private static SceneObject Build()
    {
        // Has to exist before the array, since the Channel calls inside it write their sliders
        // straight into its fields.
        var tint = new Mo_VDX_DashboardColors { hudColor = Theme.Accent };
        SceneMember[] switches =
        [
            Aid("ABS", ButtonType.ABS),
            Aid("ESP", ButtonType.ESP),
            Aid("TCS", ButtonType.TCS),
            Aid("SH", ButtonType.SH),
            Switch(Icons.Stopwatch, "1/5", ButtonType.SlowMo),
            Switch(Icons.Gears, "-", ButtonType.GearDown),
            Switch(Icons.Gears, "+", ButtonType.GearUp),
            Switch(Icons.Monitor, "1", ButtonType.Low),
            Switch(Icons.Monitor, "3", ButtonType.Med),
            Switch(Icons.Monitor, "5", ButtonType.High),
            Channel("R", out tint.hudColor_R),
            Channel("G", out tint.hudColor_G),
            Channel("B", out tint.hudColor_B),
        ];

        var panel = Ui.Panel(Cluster(tint), Pages(switches)).Padded(Theme.Gap).Spaced(Theme.SmallGap).Wide(490);
        return Ui.Canvas("Test Instruments", SortOrder, panel.Pinned(Anchor.Top, y: Theme.Gap)).Owner;
    }

    /// <summary>
    /// Fills the fields of both components while the row is being laid out, and only then adds the
    /// components to the row's object.
    /// </summary>
    private static StackLayout Cluster(Mo_VDX_DashboardColors tint)
    {
        var (inputs, display) = (new Mo_VDX_DashboardInputs(), new Mo_VDX_UIDashboardDisplay());
        var cluster = Ui.Row(
            Dial(sweep: 80, Reading(out display.RPMLabel), out inputs.RPMNeedle, out var revolutions),
            Dial(sweep: 150, Reading(out display.KMHLabel), out inputs.KMHNeedle, out var speed),
            inputs.turboGauge = Dial(sweep: 270, Ui.Icon(Icons.Engine, 20), out inputs.BoostNeedle, out var boost),
            inputs.NOSGauge = Dial(sweep: 270, Ui.Icon(Icons.Boost, 20), out inputs.NoSNeedle, out var nitrous),
            display.GearLabel = Ui.Label("N", Theme.Title).Centered().Wide(32),
            Ui.Column(
                Ui.Row(
                    display.leftIndicator = Ui.Icon(Icons.IndicatorLeft),
                    display.Headlights = Ui.Icon(Icons.LowBeam),
                    display.rightIndicator = Ui.Icon(Icons.IndicatorRight)),
                Ui.Row(
                    display.ABS = Ui.Icon(Icons.BrakeWarning),
                    display.Park = Ui.Icon(Icons.Handbrake),
                    display.ESP = Ui.Icon(Icons.Skid)))).Spaced(Theme.SmallGap).Centered().Unstretched();

        // These are the ring images that Dial hands out as its scale, not the dial objects or the
        // needles.
        tint.huds = [revolutions, speed, boost, nitrous];
        cluster.Owner.Add(inputs);
        cluster.Owner.Add(display);
        cluster.Owner.Add(tint);
        return cluster;
    }

    /// <summary>A scale of so many degrees, even about the top. The needle runs round its rim, which leaves the middle free.</summary>
    private static SceneObject Dial(float sweep, SceneMember middle, out SceneObject? needle, out Image scale)
    {
        var face = Ui.Ring(DialSize, out scale);
        // The fill is a share of the full circle, so a sweep of 270 gives 0.75.
        scale.FillAmount = sweep / 360;
        // The white mark is pinned to the top of a group, and the group is handed out as the
        // needle. Turning the group carries the mark round the rim instead of spinning it in
        // place.
        needle = Ui.Group(Ui.Box(Color.White, Theme.Round).Sized(4, 16).Pinned(Anchor.Top, y: -2)).Named("Needle");
        // Turning the face by half the sweep, 135 for 270, centres the scale on the top. The
        // needle is inside the face and turns with it, so its own zero angle stays at the start of
        // the scale.
        face.With(needle).Pinned(Anchor.Center).Transform.LocalEulerAngles = Vector3.Forward * sweep / 2;
        // The middle is added beside the face and not inside it, so the face's turn leaves it
        // upright.
        return Ui.Group(face, middle.Pinned(Anchor.Center)).Named("Dial").Sized(DialSize, DialSize);
    }

    private static Label Reading(out Label? label) => label = Ui.Label("0", Theme.Strong with { Size = 14 }).Centered().Sized(48, 40);

    /// <summary>
    /// Starts with the switches in a hidden group and hands them to the pager, which gets an empty
    /// row from the page template for each page.
    /// </summary>
    private static StackLayout Pages(SceneMember[] switches)
    {
        var row = Ui.Row(
            Ui.IconButton(Icons.ChevronLeft, size: SwitchHeight).Named("PreviousSwitches").As(out var previous),
            Ui.Group().Growing().As(out var pages),
            Ui.IconButton(Icons.ChevronRight, size: SwitchHeight).Named("NextSwitches").As(out var next),
            Ui.Group(switches).Named("Unsorted").Hidden()).Spaced(Theme.SmallGap);
        var pager = row.Owner.Add(new Mo_GW_UISlider
        {
            auto = false,
            pageItemSize = SwitchesToAPage,
            pagePrefab = new Template(() => Ui.Row().Spaced(Theme.TinyGap).Filling().Owner),
            PagesObject = pages.Transform,
            btnPrev = previous.Owner,
            btnNext = next.Owner,
        });
        previous.Calling(pager.BtnPrev);
        next.Calling(pager.BtnNext);
        // The switches are handed over from the start event, not while the template is being
        // built.
        row.Owner.Add(new Mo_OnStart_()).eventRuvo.eventClass.Add(() => pager.SetSource(switches));
        return row;
    }

    /// <summary>A switch whose lamp is lit while the aid is on.</summary>
    private static Button Aid(string name, ButtonType type) => Switch(Ui.Box(Color.White, Theme.Round).Sized(10, 10), name, type);

    private static Button Switch(Sprite icon, string caption, ButtonType type) => Switch(Ui.Icon(icon, 18), caption, type);

    /// <summary>
    /// The dashboard component sits on the sign's own object, not on the button, and the button's
    /// click is passed to it. The button takes its object name from the type, for example
    /// "GearDown".
    /// </summary>
    private static Button Switch(Image sign, string caption, ButtonType type) =>
        Ui.RowButton(sign, Ui.Label(caption, Theme.Strong with { Size = 14 }))
            .Named($"{type}").Padded(Theme.SmallGap, 0).Spaced(6).Centered().AtLeast(0, SwitchHeight).Growing()
            .Calling(sign.Owner.Add(new Mo_VDX_UIDashboardButton { _buttonType = type }).OnClicked);

    /// <summary>
    /// The slider goes out to the tint component, while the text reader gets the slider together
    /// with the label that shows its value.
    /// </summary>
    private static StackLayout Channel(string letter, out Slider? slider)
    {
        slider = Ui.Slider().Named($"Tint {letter}").AtLeast(0, 0).Growing();
        var value = Ui.Label("", Theme.Caption).Wide(26);
        value.Owner.Add(new Mo_VDX_UISliderTextReader { slider = slider, text = value });
        return Ui.Row(Ui.Label(letter, Theme.Caption).Wide(16), slider, value).Spaced(Theme.TinyGap).Growing();
    }
}
