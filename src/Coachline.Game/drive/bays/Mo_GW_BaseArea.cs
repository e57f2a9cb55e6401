using Coachline.Game.Passengers;
using Coachline.Game.Vehicles;

namespace Coachline.Game.Drive;

/// <summary>
/// A bay to park the coach in. It counts the coach's park triggers inside it and guides the driver; when the coach stands wholly
/// inside, facing the right way, it takes the coach over for whatever the bay is for.
/// </summary>
public abstract class Mo_GW_BaseArea : Component, ITriggerListener
{
    private const int TriggersToPark = 4;
    private const float HintSeconds = 3;

    /// <summary>Nearer than this, in metres, the arrow would fill the chase camera's view instead of pointing the way.</summary>
    private const float ArrowClearance = 18;

    public required SceneObject arrow;
    public List<SceneObject> triggers = [];
    public bool wrongWay;
    public bool wrongwayShowed;
    public bool parkHereShowed;
    public bool noPassengersShowed;

    // Every park trigger that has touched the bay. Whether the coach is in is judged from where they stand now, so that a stay
    // of backing and filling, with its many contacts, cannot leave the bay with a wrong count or a stale facing.
    private readonly List<Collider> met = [];
    private BoxCollider? volume;
    private Renderer? arrowLook;

    protected static Mo_GameManager Drive => Mo_GameManager.Required;

    protected static Mo_UIGame Hud => Mo_UIGame.Required;

    /// <summary>Whether the bay is of use to the coach as it is now.</summary>
    protected virtual bool HasPassengers => Drive.PassengersSat;

    /// <summary>Whether it still has a coach to guide and to take over.</summary>
    protected virtual bool IsWaiting => Enabled;

    protected virtual bool WantsReversing => false;

    /// <summary>Stretches the bay to a coach's length.</summary>
    public void SetSize(float value)
    {
        if (value > 0)
            Transform.LocalScale = Transform.LocalScale with { Z = value };
    }

    /// <summary>True hides the arrow.</summary>
    public void SetArrow(bool value) => arrow.SetActive(!value);

    public void OnTriggerEnter(Collider other)
    {
        if (!IsWaiting)
            return;
        if (IsParkTrigger(other))
        {
            if (!triggers.Contains(other.Owner))
                triggers.Add(other.Owner);
            if (!met.Contains(other))
                met.Add(other);
            wrongWay |= FacesWrongWay(other.Transform);
        }

        if (triggers.Count > 0)
            Guide();
    }

    public void OnTriggerExit(Collider other)
    {
        // Only the coach's own leaving counts: a passing car must not wipe somebody else's message off the screen.
        if (!IsWaiting || !IsParkTrigger(other))
            return;

        triggers.Remove(other.Owner);
        wrongWay = false;
        if (triggers.Count > 0)
            return;

        arrow.SetActive(true);
        Hud.DisableInfo();
        wrongwayShowed = parkHereShowed = noPassengersShowed = false;
    }

    protected abstract void OnParked();

    protected override void OnCreate()
    {
        volume = Get<BoxCollider>();
        arrowLook = arrow.Get<Renderer>();
    }

    protected override void OnFrame()
    {
        if (!IsWaiting)
            return;

        KeepArrowOutOfTheWay();
        if (IsCoachInside() && HasPassengers && Drive.IsCoachStanding)
            OnParked();
    }

    /// <summary>What every bay does with a parked coach: shut it, say what comes next, show it from outside and switch it off.</summary>
    protected static void TakeOver(string hint)
    {
        Hud.uiBottomPanel.CloseForBay();
        Hud.ShowInfo(hint, autoDisable: false, waitInterval: 5);
        Drive.carCamera?.ChangeCamera(Mo_VDX_Camera.CameraMode.ORBIT);
        Drive.OrbitCamArea();
        Drive.DisableCar();

        Hud.cruiseControl.CruiseOff();
        Hud.btnStartStop.SetActive(true);
        Hud.EngineButton.KillEngine();
        Drive.carController?.KillEngine();
        Hud.UIGameplay.SetActive(false);
    }

    protected static void Announce(Mo_UIAnnouncement.Announcement announcement) => Mo_UIAnnouncement.ins?.Play(announcement);

    protected static void LetPassengersGetUp()
    {
        Drive.PassengersSat = false;
        Drive.vehicleBody?.passengerSeats?.SetActive(false);
    }

    /// <summary>
    /// Whether enough of the coach's park triggers stand inside, all facing the right way. A coach that faced wrong on the way in
    /// and has since been straightened is no longer turned away.
    /// </summary>
    private bool IsCoachInside()
    {
        if (triggers.Count == 0)
            return false;

        int inside = 0;
        bool facesWrong = false;
        foreach (var trigger in met)
        {
            if (!trigger.IsRunning || !Holds(trigger.Transform.Position))
                continue;
            inside++;
            facesWrong |= FacesWrongWay(trigger.Transform);
        }

        wrongWay = facesWrong;
        return inside >= TriggersToPark && !facesWrong;
    }

    private bool Holds(Vector3 point)
    {
        if (volume is null)
            return true;
        var local = Transform.InverseTransformPoint(point) - volume.Center;
        var half = volume.Size / 2;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z;
    }

    private bool FacesWrongWay(Transform trigger) => Mo_MonoExtensions.IsSameDirection(Transform, trigger) == WantsReversing;

    /// <summary>The arrow is for finding the bay from afar. Over a coach that has just rolled through, it would only block the view.</summary>
    private void KeepArrowOutOfTheWay()
    {
        if (arrowLook is not null && Camera.Main is { } eye)
            arrowLook.Enabled = Vector3.Distance(eye.Transform.Position, arrow.Transform.Position) > ArrowClearance;
    }

    private static bool IsParkTrigger(Collider collider) => collider.Owner.Name is "parkTrigger" or "parkTriggerFront";

    private static void SayOnce(ref bool said, string text)
    {
        if (!said)
            Hud.ShowInfo(text, autoDisable: true, HintSeconds);
        said = true;
    }

    private void Guide()
    {
        if (wrongWay)
        {
            SayOnce(ref wrongwayShowed, Localisation.Text("WrongWay"));
            return;
        }

        arrow.SetActive(false);
        if (HasPassengers)
            SayOnce(ref parkHereShowed, Localisation.Text("ParkHerePerfectly"));
        else
            SayOnce(ref noPassengersShowed, Localisation.Text("NoPassengers"));
    }
}
