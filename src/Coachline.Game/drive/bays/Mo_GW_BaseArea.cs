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

    /// <summary>Metres beyond an end of the bay within which a coach that has stopped short or rolled through is told which way to go.</summary>
    private const float NearBay = 25;

    /// <summary>Metres beyond a side line within which a coach that has stopped over it is told so: about a coach's width.</summary>
    private const float NearSide = 3;

    /// <summary>A coach over a side line that is turned further than this from the bay's lines stands askew rather than aside.</summary>
    private const float AskewDegrees = 5;

    /// <summary>How far the markings brighten towards white while the whole coach is inside, which tells the driver to stop.</summary>
    private const float InsideBrightening = 0.7f;

    public required SceneObject arrow;
    public List<SceneObject> triggers = [];
    public bool wrongWay;
    public bool wrongwayShowed;
    public bool parkHereShowed;
    public bool noPassengersShowed;

    // The park triggers of every coach that has touched the bay, all of them as soon as one has, so that those that stand over a line
    // are known as well. Whether the coach is in is judged from where they stand now, so that a stay of backing and filling, with its
    // many contacts, cannot leave the bay with a wrong count or a stale facing.
    private readonly List<Collider> met = [];
    private BoxCollider? volume;
    private Renderer? arrowLook;
    private readonly List<(Material Material, Color Colour)> markings = [];
    private bool lit;
    private bool wayShown;

    /// <summary>What the bay last said about where the coach stands, for taking back once it no longer holds.</summary>
    private string? faultSaid;

    protected static Mo_GameManager Drive => Mo_GameManager.Required;

    protected static Mo_UIGame Hud => Mo_UIGame.Required;

    /// <summary>Whether the bay is of use to the coach as it is now.</summary>
    protected virtual bool HasPassengers => Drive.PassengersSat;

    /// <summary>Whether it still has a coach to guide and to take over.</summary>
    protected virtual bool IsWaiting => Enabled;

    /// <summary>
    /// Whether the coach has come partly into a bay that would take it, and has not yet been taken. Meanwhile the doors wait, since
    /// the bay shuts whatever is open as it takes the coach over.
    /// </summary>
    public bool IsCoachArriving => IsWaiting && HasPassengers && triggers.Count > 0;

    /// <summary>What keeps a coach that stands at the bay from being taken, in the driver's words; null when nothing is known.</summary>
    public string? Advice => wrongWay ? Localisation.Text("WrongWay") : Fault() is { } term ? Localisation.Text(term) : null;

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
            Drive.bayInReach = this;
            if (!triggers.Contains(other.Owner))
                triggers.Add(other.Owner);
            if (!met.Contains(other))
                MeetAllParkTriggers(other);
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
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            markings.AddRange(renderer.OwnMaterials.Select(material => (material, material.Color)));
    }

    protected override void OnFrame()
    {
        if (!IsWaiting)
            return;

        KeepArrowOutOfTheWay();
        bool inside = IsCoachInside();
        Light(inside);
        PointTheWay(inside);
        if (inside && HasPassengers && Drive.IsCoachStanding)
            OnParked();
    }

    protected override void OnDisable() => Light(false);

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

    /// <summary>
    /// From behind, a coach that has rolled right through the bay looks much like one that stands in it. Once it stops, the bay says
    /// which way it has to go, and takes that back as soon as the whole coach is inside.
    /// </summary>
    private void PointTheWay(bool inside)
    {
        if (inside && faultSaid is not null)
        {
            Hud.DisableInfo(faultSaid);
            faultSaid = null;
        }

        if (inside || wrongWay || met.Count == 0 || Mo_GameManager.ins is not { IsCoachStanding: true })
        {
            wayShown = false;
            return;
        }

        if (wayShown || Fault() is not { } term)
            return;
        wayShown = true;
        faultSaid = Localisation.Text(term);
        Hud.ShowInfo(faultSaid, autoDisable: true, HintSeconds);
    }

    /// <summary>
    /// The term that says what is wrong with where the coach stands, or null when it stands elsewhere or nothing is. A coach over a
    /// side line is told so before anything about its ends, since it has to come in again whatever they do. An end that has not yet
    /// touched the bay is still outside it.
    /// </summary>
    private string? Fault()
    {
        if (volume is null)
            return null;

        var half = volume.Size / 2;
        float reach = NearBay / MathF.Max(Transform.LocalScale.Z, 1);
        float aside = NearSide / MathF.Max(Transform.LocalScale.X, 1);
        (bool frontSeen, bool rearSeen, bool frontOut, bool rearOut) = (false, false, false, false);
        (float over, Transform? heading) = (0, null);
        foreach (var trigger in met)
        {
            if (!trigger.IsRunning)
                continue;
            var local = Transform.InverseTransformPoint(trigger.Transform.Position) - volume.Center;
            if (MathF.Abs(local.X) > half.X + aside || MathF.Abs(local.Z) > half.Z + reach)
                return null;

            // The furthest over a side line, with its side: the bay's right when positive.
            heading = trigger.Transform;
            if (MathF.Abs(local.X) - half.X > MathF.Abs(over))
                over = MathF.CopySign(MathF.Abs(local.X) - half.X, local.X);

            // How far along the bay the trigger is, counted the way that the coach faces.
            float along = Vector3.Dot(trigger.Transform.Forward, Transform.Forward) > 0 ? local.Z : -local.Z;
            if (IsFront(trigger))
                (frontSeen, frontOut) = (true, frontOut || along > half.Z);
            else
                (rearSeen, rearOut) = (true, rearOut || along < -half.Z);
        }

        if (over != 0 && heading is not null)
            return SideFault(heading, isOverBaysRight: over > 0);
        if (frontOut || (rearSeen && !frontSeen))
            return "BayBackUp";
        if (rearOut || (frontSeen && !rearSeen))
            return "BayPullForward";
        return null;
    }

    /// <summary>Askew, or over the line on the driver's left or right.</summary>
    private string SideFault(Transform coach, bool isOverBaysRight)
    {
        float across = MathF.Abs(Vector3.Dot(coach.Forward, Transform.Right));
        if (across > MathF.Sin(AskewDegrees * Maths.DegToRad))
            return "BayAskew";

        bool facesAlong = Vector3.Dot(coach.Forward, Transform.Forward) > 0;
        return isOverBaysRight == facesAlong ? "BayOverRightLine" : "BayOverLeftLine";
    }

    /// <summary>Brightens the markings while the coach is wholly inside, and gives them back their colour when it is not.</summary>
    private void Light(bool inside)
    {
        if (inside == lit)
            return;
        lit = inside;
        foreach (var (material, colour) in markings)
            material.Color = inside ? Color.Lerp(colour, Color.White.WithAlpha(colour.A), InsideBrightening) : colour;
    }

    private void MeetAllParkTriggers(Collider trigger)
    {
        var holder = trigger.Transform.Parent?.Owner;
        foreach (var sibling in holder?.GetAllInChildren<Collider>(includeInactive: true) ?? [trigger])
        {
            if (IsParkTrigger(sibling) && !met.Contains(sibling))
                met.Add(sibling);
        }
    }

    private static bool IsParkTrigger(Collider collider) => collider.Owner.Name is "parkTrigger" or "parkTriggerFront";

    private static bool IsFront(Collider trigger) => trigger.Owner.Name == "parkTriggerFront";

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
