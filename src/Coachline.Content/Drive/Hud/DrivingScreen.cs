/*
 * Assembles the driving interface: the constructor builds the corners, panels and dialogs, groups
 * them under one canvas, and hands their labels, bars and images to a single Mo_UIGame, the hud.
 * The parts are built before the hud exists, so control is joined up afterwards, through button
 * actions and the Wire methods. The camera rig's events then rearrange the control bar and the
 * navigator whenever the cockpit view is entered or left. The canvas joins the scene last, when
 * its parts are already connected.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>Everything that is shown over the road. It keeps to the edges, and leaves the middle free.</summary>
public sealed class DrivingScreen
{
    /// <summary>
    /// The rig's pivot must carry an OrbitCamera, and the required settings and the sound mixer
    /// must be available, since they are read while the screen is being built.
    /// </summary>
    public DrivingScreen(Scene scene, Mo_VDX_Camera rig)
    {
        var status = new StatusCorner();
        var notices = new Notices();
        var bar = new ControlBar();
        var controls = new DrivingControls();
        var navigator = new NavigatorPanel(scene);
        var cockpit = new CockpitButtons(rig);
        var radio = RadioPanel.Build(out var radioButton);
        var shop = new BuyDialog();
        var message = new MessageDialog();
        var list = new PassengerListCard();
        var pause = new PauseMenu();
        var result = new ResultPages();
        var gameOver = new GameOverDialog();

        OrbitTouchArea = Ui.Group().Named("Orbit Area").Hidden();
        // The name on the left is the property of this class, and the one after new is the
        // component type. The area starts hidden, and the property lets other code show it.
        OrbitTouchArea.Add(new OrbitTouchArea { Orbit = rig.pivot.Require<OrbitCamera>() });
        HeadlightButton = bar.Headlights;

        // Escape is bound to the pause button here and to the resume button in the menu, so the
        // same key opens the menu and closes it again.
        var corner = Ui.Row(
            radioButton.Sized(46, 46).Keyed(Key.R),
            Ui.RoundButton(Icons.Camera, controls.Hub.ChangeCamera, 46)
                .With(Ui.KeyBadge(Mo_VDX_Settings.Required.changeCameraKB).Pinned(Anchor.Bottom, y: -7)),
            Ui.RoundButton(Icons.Pause, pause.View.Show, 46).Keyed(Key.Escape).As(out var pauseButton),
            navigator.Root).Aligned(Anchor.Top).Unstretched().Spaced(Theme.SmallGap).Pinned(Anchor.TopRight, Theme.Gap, Theme.Gap);

        // It stays active behind the buy panel and the results, since the passengers' timers run on it.
        var game = Ui.View(DriveViews.Category, "Game",
            OrbitTouchArea, controls.Root, bar.Root, bar.EngineButton, cockpit.Root, status.Root, corner, notices.Root,
            ParkingSensorPanel.Build(), list.Root, radio, Lessons.Build(bar, controls, navigator))
            .Set(view => view.StaysActive = true).Shown();

        // The pause menu's settings are a view of their own, so they have to be placed on the
        // canvas beside the menu. Its settings button only shows them.
        var canvas = Ui.Canvas("Driving Screen", 0, game, shop.View, result.Root, gameOver.Root, pause.View, pause.Settings, message.View)
            .Owner;
        // The hud must be filled in before the Wire calls below, because some of them read its
        // fields at once; the game over dialog, for one, takes cruiseControl from it.
        var hud = canvas.Add(new Mo_UIGame
        {
            canvas = canvas.Require<Canvas>(),
            uiCamera = AddInterfaceCamera(scene),
            uiBottomPanel = bar.Panel,
            cruiseControl = bar.Cruise,
            btnStartStop = bar.EngineButton,
            UIGameplay = controls.Root,
            success = result.Rules,
            gameover = gameOver.Rules,
            uiRadio = radio,
            UIPassengerList = list.Root,
            passengerList = list.Card,
            txtTicketCount = list.Tickets,
            txtPassengerCount = list.OnBoard,
            fuelBar = status.Fuel,
            txtEat = status.Hunger,
            txtHapiness = status.Happiness,
            imgHapiness = status.Face,
            hapinessList = [Icons.FaceHappy, Icons.FaceNeutral, Icons.FaceUnhappy],
            warningObj = status.Warning,
            txtWarning = status.WarningCount,
            showTimer = true,
            remainingTime = status.Timer,
            txtRemainingTime = status.TimeLeft,
            damageBar = status.Damage,
            moneyObject = status.Payment,
            txtMoney = status.Paid,
            imgMoney = status.Coin,
            infoGroup = notices.Info,
            txtInfo = notices.InfoText,
            speechGroup = notices.Speech,
            txtPassengers = notices.SpeechText,
            shortInfo = notices.Flash,
            txtShortInfo = notices.FlashText,
            imgShortInfo = notices.FlashFace,
            spritesShortInfo = [Icons.FaceHappy, Icons.FaceUnhappy],
            txtHeader = shop.Header,
            txtBuyMessage = shop.Explanation,
            txtPrice = shop.Price,
            imgPrice = shop.Coin,
            buyBar = shop.Level,
            txtMessageHeader = message.Header,
            txtMessage = message.Text,
        });
        canvas.Add(new Mo_UIAnnouncement
        {
            mixerGroupExt = Sound.Mixer.Group("AnnouncementExt"),
            mixerGroupInt = Sound.Mixer.Group("AnnouncementInt"),
        });

        // The button already shows the menu, and this adds the pause itself. The menu's resume
        // button undoes both, hiding the view and toggling again, so the two pairs have to stay
        // matched or the pause state would run opposite to the menu.
        pauseButton.Calling(hud.PauseToggle);
        // The fuel caption belongs to the status corner but is driven by the control panel, so the
        // link is made here, where both are known.
        bar.Panel.lblFuel = status.FuelCaption;
        list.Confirm.Calling(hud.BtnPassengerListOK);
        // These two handlers only react to a change of view. Nothing here calls Arrange for the
        // view the drive starts in.
        rig.OnEnableFPS.Add(() => Arrange(inCockpit: true));
        rig.OnDisableFPS.Add(() => Arrange(inCockpit: false));
        cockpit.Wire(hud);
        shop.Wire(hud);
        pause.Wire(hud);
        gameOver.Wire(hud);
        // The hint waits for the start event instead of running in the constructor, when the
        // canvas is not yet in the scene. The handler is added before the canvas is, so that it is
        // in place when the start comes.
        canvas.Add(new Vemo.OnEvent.Mo_OnStart_ { eventRuvo = { eventClass = { () => PointToBay(hud) } } });
        scene.Add(canvas);

        // The bar and the navigator have to change together, so both events come through here.
        void Arrange(bool inCockpit)
        {
            bar.Arrange(inCockpit);
            navigator.Arrange(inCockpit);
        }
    }

    public SceneObject OrbitTouchArea { get; }

    public Mo_VDX_UIDashboardButton HeadlightButton { get; }

    /// <summary>It adds nothing of the world to the picture that the rig has drawn.</summary>
    private static Camera AddInterfaceCamera(Scene scene) => scene.Add("Interface Camera").Hidden()
        .Add(new Camera { Depth = 1, IsOrthographic = true, Backdrop = Backdrop.Keep, Layers = LayerMask.None });

    /// <summary>
    /// Without a start area there is no bay to drive to, and no hint is shown. With one,
    /// autoDisable is false, so the hint is not asked to disappear by itself.
    /// </summary>
    private static void PointToBay(Mo_UIGame hud)
    {
        if (Mo_GameManager.Required.startArea is not null)
            hud.ShowInfo(Localisation.Text("DriveToBay"), autoDisable: false);
    }
}
