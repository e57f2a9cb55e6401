namespace Coachline.Game.Drive;

/// <summary>
/// A bay to park the coach in. It counts the coach's park triggers inside it and guides the driver; when the coach stands wholly
/// inside, facing the right way, it takes the coach over for whatever the bay is for.
/// </summary>
public abstract class Mo_GW_BaseArea : Component, ITriggerListener
{
    private const int TriggersToPark = 4;
    private const float HintSeconds = 3;

    public required SceneObject arrow;
    public List<SceneObject> triggers = [];
    public bool wrongWay;
    public bool wrongwayShowed;
    public bool parkHereShowed;
    public bool noPassengersShowed;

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
            triggers.Add(other.Owner);
            wrongWay |= Mo_MonoExtensions.IsSameDirection(Transform, other.Transform) == WantsReversing;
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

    protected override void OnFrame()
    {
        if (IsWaiting && triggers.Count >= TriggersToPark && !wrongWay && HasPassengers && Drive.IsCoachStanding)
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
