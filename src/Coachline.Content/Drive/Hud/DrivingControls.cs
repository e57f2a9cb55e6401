/*
 * Builds the touch controls for driving twice, once with the steering on the left and once on the
 * right, and joins both to one Mo_VDX_MobileButtons, the Hub. The private ControlSet makes the
 * pads, wheel, handbrake and gear lever of one set and gathers them in a group of its own. The
 * left-hand set starts visible and the right-hand one hidden. Each set reads
 * Mo_VDX_Settings.Required while it is built, so the settings have to exist before a
 * DrivingControls is made.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>Steering in one lower corner and the pedals in the other, in two sets that mirror each other.</summary>
public sealed class DrivingControls
{
    private const float Edge = 20;
    private const float PadSize = 80;

    public readonly SceneObject Root;
    public readonly Mo_VDX_MobileButtons Hub;

    public DrivingControls()
    {
        var left = new ControlSet("Left Hand", steering: Anchor.BottomLeft, pedals: Anchor.BottomRight);
        var right = new ControlSet("Right Hand", steering: Anchor.BottomRight, pedals: Anchor.BottomLeft);
        Root = Ui.Group(left.Root, right.Root.Hidden()).Named("Driving Controls");
        // Fields without a prefix take the left-hand set, those with r_ the right-hand one. A
        // control added to ControlSet has to be handed over under both names to work in both sets.
        Hub = Root.Add(new Mo_VDX_MobileButtons
        {
            leftControls = left.Root,
            gasButton = left.Gas,
            brakeButton = left.Brake,
            handbrakeButton = left.Handbrake,
            leftButton = left.Left,
            rightButton = left.Right,
            steeringWheel = left.Wheel,
            rightControls = right.Root,
            r_gasButton = right.Gas,
            r_brakeButton = right.Brake,
            r_handbrakeButton = right.Handbrake,
            r_leftButton = right.Left,
            r_rightButton = right.Right,
            r_steeringWheel = right.Wheel,
        });
    }

    private sealed class ControlSet
    {
        public readonly SceneObject Root;
        public readonly Mo_VDX_UIController Gas;
        public readonly Mo_VDX_UIController Brake;
        public readonly Mo_VDX_UIController Handbrake;
        public readonly Mo_VDX_UIController Left;
        public readonly Mo_VDX_UIController Right;
        public readonly Mo_VDX_UISteeringWheelController Wheel;

        public ControlSet(string name, Anchor steering, Anchor pedals)
        {
            // From the corner to the second pad of a row: 20 of edge, 80 for the first pad, then
            // Theme.Gap.
            const float Inner = Edge + PadSize + Theme.Gap;
            bool steersOnLeft = steering == Anchor.BottomLeft;
            // Offsets run inwards from the pinned corner, so the two have to swap with the side.
            // At the bottom left, Left takes 20 and Right takes Inner; at the bottom right it is
            // the other way round, which keeps the left arrow on the left.
            Left = Pad(Icons.ArrowLeft, PadSize, Key.Left, Key.A).Pinned(steering, steersOnLeft ? Edge : Inner, Edge);
            Right = Pad(Icons.ArrowRight, PadSize, Key.Right, Key.D).Pinned(steering, steersOnLeft ? Inner : Edge, Edge);
            // The pedals swap for the same reason: the brake stays to the left of the gas in both
            // corners.
            Brake = Pad(Icons.BrakePedal, PadSize, Key.Down, Key.S).Pinned(pedals, steersOnLeft ? Inner : Edge, Edge);
            Gas = Pad(Icons.GasPedal, PadSize, Key.Up, Key.W).Pinned(pedals, steersOnLeft ? Edge : Inner, Edge);
            // The smaller button is centred over the inner pad, (80 - 54) / 2 = 13 further in than
            // that pad's edge.
            Handbrake = Pad(Icons.Handbrake, 54, Mo_VDX_Settings.Required.handbrakeKB).Pinned(pedals, Inner + 13, Inner + 4);
            ShowPark(Handbrake);

            const float WheelSize = 180;
            // The pivot is in the middle, so the wheel is placed by its centre: 20 + 180 / 2 = 110
            // leaves an edge of 20 on both sides.
            Wheel = Ui.Box(Theme.Glass, Theme.Round).Named("SteeringWheel")
                .With(Ui.Picture(Icons.SteeringWheel).Filling(Theme.TinyGap)).Sized(WheelSize, WheelSize)
                .Pinned(steering, Edge + WheelSize / 2, Edge + WheelSize / 2).Set(wheel => wheel.Pane.Pivot = new Vector2(0.5f))
                .Hidden().Owner.Add(new Mo_VDX_UISteeringWheelController());

            Root = Ui.Group(Left, Right, Wheel, Brake, Gas, Handbrake, GearLever().Pinned(pedals, Edge, Inner + 4)).Named(name);
        }

        private static Mo_VDX_UIController Pad(Sprite icon, float size, params Key[] keys) =>
            Ui.RoundButton(icon, size: size).Keyed(keys).Set(pad => pad.IsSilent = true).Owner.Add(new Mo_VDX_UIController());

        /// <summary>Lights the handbrake's sign while the coach is held by it, whether by the key, the finger or the drive itself.</summary>
        private static void ShowPark(Mo_VDX_UIController handbrake)
        {
            // The sign is found by its child's name. If the lookup gives null, building stops here
            // instead of leaving a handbrake whose sign never lights.
            var sign = handbrake.Transform.Find("Icon")?.Get<Image>() ?? throw new InvalidOperationException("The handbrake has no sign.");
            handbrake.Owner.Add(new Mo_VDX_DashboardInputs());
            handbrake.Owner.Add(new Mo_VDX_UIDashboardDisplay { Park = sign });
        }

        private static StackLayout GearLever()
        {
            var lever = Ui.Lever(3).Sized(40, 104);
            // Three marks of 34 without spacing make 102, close to the lever's 104, so each letter
            // stands beside its stop.
            var marks = Ui.Column(Mark("R", out var reverse), Mark("N", out var neutral), Mark("D", out var drive)).Spaced(0);
            var indicator = marks.Owner.Add(new Mo_GW_UIGearChange { reverseGear = reverse, parkGear = neutral, frontGear = drive });
            // GearChange is called here only when the lever moves, so the first lit letter has to
            // be set by hand.
            drive.Shown();
            lever.OnChanged.Add(_ => indicator.GearChange(lever));
            return Ui.Row(marks, lever).Spaced(Theme.TinyGap).Padded(6).Backed(Theme.Glass, Theme.PanelRadius).Named("Gear Lever")
                .Set(row => row.Owner.Add(new Mo_VDX_UIDashboardButton { _buttonType = Mo_VDX_UIDashboardButton.ButtonType.Gear }));
        }

        private static SceneObject Mark(string letter, out SceneObject lit)
        {
            // The accented copy shares the plain letter's cell, so lighting it moves nothing.
            lit = Ui.Label(letter, Theme.Strong with { Color = Theme.Accent }).Centered().Hidden().Owner;
            return Ui.Group(Ui.Label(letter, Theme.Strong).Centered(), lit).Sized(24, 34);
        }
    }
}
