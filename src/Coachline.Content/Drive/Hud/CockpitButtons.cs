/*
 * Builds the cockpit view's buttons and seat panel, and shows or hides them as the camera rig
 * enters or leaves that view. The constructor needs only the rig; Wire adds what the HUD does,
 * namely looking round and the mirror. The seat sliders bypass the HUD and work through a camera
 * setting component on Root.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>For the cockpit view only: buttons to hold for a look round, the right mirror's switch and the seat adjustment.</summary>
internal sealed class CockpitButtons
{
    private const float ButtonSize = 46;

    public readonly SceneObject Root;

    private readonly Mo_VDX_Camera rig;
    private readonly Button left;
    private readonly Button right;
    private readonly Button up;
    private readonly Button down;
    private readonly Button mirror;

    public CockpitButtons(Mo_VDX_Camera rig)
    {
        this.rig = rig;
        // Both reset buttons use the same term, so the second is given a name of its own.
        var seat = Ui.Panel(
            Ui.Text("HudSeat", Theme.Overline),
            Adjuster("HudSeatForward", out var zoom),
            Adjuster("HudSeatHeight", out var height),
            Ui.Button("HudSeatReset").As(out var resetPlace),
            Adjuster("HudSeatTilt", out var tilt),
            Ui.Button("HudSeatReset").Named("ResetTilt").As(out var resetTilt)).Padded(Theme.Gap).Spaced(Theme.SmallGap).Wide(290).Hidden();

        var buttons = Ui.Column(
            Pair(Round(Icons.ChevronLeft).Keyed(Key.Comma).As(out left), Round(Icons.ChevronRight).Keyed(Key.Period).As(out right)),
            Pair(Round(Icons.ChevronUp).As(out up), Round(Icons.ChevronDown).As(out down)),
            Pair(Round(Icons.Mirror).As(out mirror), Round(Icons.Seat).Calling(() => seat.Owner.SetActive(!seat.Owner.ActiveSelf))));
        var shown = Ui.Row(buttons, seat).Aligned(Anchor.BottomLeft).Unstretched().Pinned(Anchor.BottomLeft, Theme.LargeGap, 230).Hidden();

        // Only the row inside is hidden, so Root and the setting component on it stay active in
        // the other views.
        Root = Ui.Group(shown).Named("Cockpit Buttons");
        var setting = Root.Add(new Mo_GW_UICameraSetting { sliderCamZoom = zoom, sliderCamHeight = height, sliderCamRotation = tilt });
        zoom.OnChanged.Add(_ => setting.ZoomChanged());
        height.OnChanged.Add(_ => setting.HeightChanged());
        tilt.OnChanged.Add(_ => setting.RotationChanged());
        resetPlace.Calling(setting.Default1);
        resetTilt.Calling(setting.Default2);
        // The row starts hidden and appears at the first OnEnableFPS after this. An opened seat
        // panel keeps its state, as it is not switched itself.
        rig.OnEnableFPS.Add(() => shown.Shown());
        rig.OnDisableFPS.Add(() => shown.Hidden());
    }

    public void Wire(Mo_UIGame hud)
    {
        left.OnPress.Add(hud.BtnCameraLeft);
        right.OnPress.Add(hud.BtnCameraRight);
        up.OnPress.Add(() => hud.BtnCameraUpDown(up: true));
        down.OnPress.Add(() => hud.BtnCameraUpDown(up: false));
        // Whichever button is let go, the gaze returns to normal.
        foreach (var look in (Button[])[left, right, up, down])
            look.OnRelease.Add(hud.BtnCameraNormal);

        mirror.Calling(() =>
        {
            (hud.rightMirrorUi ? hud.SetRightMirrorDisable : (Action)hud.SetRightMirrorEnable)();
            // The flag is read again after the call, so the mark follows what the HUD did and not
            // what was asked.
            mirror.Mark.SetActive(hud.rightMirrorUi);
        });
        // Leaving the cockpit hides the buttons, perhaps while one is held, so the look is ended
        // here without waiting for a release.
        rig.OnDisableFPS.Add(hud.StopLooking);
    }

    private static Button Round(Sprite icon) => Ui.RoundButton(icon, size: ButtonSize);

    private static StackLayout Pair(Button first, Button second) => Ui.Row(first, second).Spaced(6);

    /// <summary>
    /// The fixed width of the text lines up the sliders of all three rows; each slider takes the
    /// rest.
    /// </summary>
    private static StackLayout Adjuster(string term, out Slider slider) =>
        Ui.Row(Ui.Text(term).Wide(84), Ui.Slider(-0.7f, 0.7f).Growing().As(out slider));
}
