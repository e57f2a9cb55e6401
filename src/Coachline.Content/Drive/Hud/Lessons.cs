/*
 * Builds the tutorial card, the pulsing ring that marks a control, and the overlay that runs two
 * tutorials: the first drive and the first arrival. Each frame pairs a condition, polled from the
 * current Mo_GameManager, with the control to point at. The order of the Tutorials array is a
 * contract: Arrival is 1 because FirstArrival is its second entry.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>What a new driver is taught. Each frame waits until they have done what it asks.</summary>
internal static class Lessons
{
    /// <summary>The place of the lesson on arriving, among all of them.</summary>
    public const int Arrival = 1;

    private const float FirstLessonDelay = 0.5f;

    /// <summary>
    /// Looked up afresh on each use, so the conditions do not hold on to a manager from the time of
    /// building.
    /// </summary>
    private static Mo_GameManager Drive => Mo_GameManager.Required;

    public static SceneObject Build(ControlBar bar, DrivingControls controls, NavigatorPanel navigator)
    {
        var card = Ui.Panel(
            Ui.Row(Ui.Emblem(Icons.Licence, 40), Ui.Label().Wrapped().Growing().As(out var text)).Aligned(Anchor.TopLeft),
            Ui.Button("TutorialSkip").Tall(34).Hidden().As(out var skip))
            .Padded(16).Rimmed(Theme.Accent).Wide(350).Pinned(Anchor.TopLeft, Theme.Gap, 170).Hidden();
        var ring = Ui.Box(Color.Clear, radius: 40).Rimmed(Theme.Accent, width: 3).Pinned(Anchor.Center).Hidden();
        // The ring starts hidden and the tween plays on enabling, so the pulse begins when the
        // ring is shown.
        ring.Owner.Add(new TweenAnimation { PlaysOnEnable = true, Recipe = Pulse });

        var root = Ui.Group(ring, card).Named("Lessons");
        var overlay = root.Add(new TutorialOverlay
        {
            Card = card.Owner,
            Text = text,
            Ring = ring.Pane,
            StartsAfter = FirstLessonDelay,
            Tutorials = [FirstDrive(bar, controls, navigator), new Tutorial("FirstArrival", Until(() => Drive.InEndArea))],
        });
        // The opening wait is given to the overlay as StartsAfter, so the delay here is zero and
        // the two do not add up.
        root.Add(new Mo_StartTutorial { overlay = overlay, btnTutorialSkip = skip, localizationEnabled = true, delayStart = 0 });
        return root;
    }

    /// <summary>
    /// The property patterns also fail on null, so a frame waits while there is no vehicle body or
    /// car controller, even where it asks for something closed. The closing frame needs door and
    /// baggage hold both shut. The last two frames carry no condition.
    /// </summary>
    private static Tutorial FirstDrive(ControlBar bar, DrivingControls controls, NavigatorPanel navigator) => new(
        "FirstDrive",
        Until(() => Drive.InStartArea, controls.Hub.gasButton),
        Until(() => Drive.vehicleBody is { baggageOpened: true }, bar.Panel.btnVehicleBaggage),
        Until(() => Drive.vehicleBody is { doorOpened: true }, bar.Panel.btnVehicleDoor1),
        Until(() => Drive.PassengersSat),
        Until(() => Drive.vehicleBody is { doorOpened: false, baggageOpened: false }, bar.Panel.btnVehicleDoor1),
        Until(() => Drive.carController is { engineRunning: true }, bar.EngineButton),
        new TutorialFrame(),
        new TutorialFrame { Subject = navigator.Root.Pane });

    /// <summary>
    /// It grows to 1.1 in half a second and shrinks back in another half, one beat a second.
    /// </summary>
    private static Tween Pulse(SceneObject ring) => ring.Transform.TweenScale(new Vector3(1.1f), 0.5f).Looping(yoyo: true);

    private static TutorialFrame Until(Func<bool> done, SceneMember? subject = null) =>
        new() { IsDone = done, Subject = subject is null ? null : Pane.Of(subject) };
}
