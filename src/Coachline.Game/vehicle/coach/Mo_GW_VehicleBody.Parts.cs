/*
 * Holds references to the coach's child objects, which the rest of the class switches, turns and
 * fits. The properties look their object up by name on first read, keep it, and throw through Part
 * if it is missing. The plain fields may stay null or empty and are filled by FindParts, which
 * OnCreate calls only when autoFindRefferences is set, before OnStart can begin a drive.
 */
using Coachline.Game.Drive;

namespace Coachline.Game.Vehicles;

// The coach's parts. A template either sets them or has them found by name; one that a coach cannot do without is found when first needed.
public sealed partial class Mo_GW_VehicleBody
{
    public bool autoFindRefferences;
    public SceneObject? exhaust;
    public Transform? steeringWheel;
    public SceneObject? luggage;
    public List<Transform> mirrorList = [];
    public Mo_GW_Plate? plate;
    public Mo_GW_VehicleLogo? logo;
    public SceneObject? wiper;
    public List<Transform> wipers = [];
    public SceneObject? decal;
    public List<Transform> decals = [];

    /// <summary>
    /// A value set beforehand wins, as the search by name runs only while the backing field is
    /// null.
    /// </summary>
    public SceneObject body { get => field ??= Part("Body"); set; }

    /// <summary>Its first child is where the cockpit goes.</summary>
    public SceneObject cockpit { get => field ??= Part("Cockpit"); set; }

    public SceneObject cockpitCamera { get => field ??= Part("Cockpit Camera"); set; }

    public SceneObject frontLight { get => field ??= Part("FrontLight"); set; }

    public SceneObject backLight { get => field ??= Part("BackLight"); set; }

    public SceneObject brakeLight { get => field ??= Part("BrakeLight"); set; }

    public SceneObject reverseLight { get => field ??= Part("ReverseLight"); set; }

    public SceneObject signalLeft { get => field ??= Part("SignalLeft"); set; }

    public SceneObject signalRight { get => field ??= Part("SignalRight"); set; }

    public SceneObject mirrors { get => field ??= Part("Mirrors"); set; }

    public Transform ledScreenTop { get => field ??= Part("LedScreenTop").Transform; set; }

    public Transform ledScreenBottom { get => field ??= Part("LedScreenBottom").Transform; set; }

    public SceneObject wifi { get => field ??= Part("Wifi"); set; }

    public SceneObject multimedia { get => field ??= Part("Multimedia"); set; }

    private SceneObject Part(string name) => Owner.FindChild(name) ?? throw new InvalidOperationException($"{this} has no \"{name}\".");

    /// <summary>
    /// Overwrites the plain fields even where a template had set them, then puts the coach in its
    /// starting state.
    /// </summary>
    private void FindParts()
    {
        mirrorList = mirrors.Transform.GetChilds();
        // Each mirror is switched off and their parent on, so that SetMirror can show a single one
        // by its index here.
        mirrorList.ForEach(mirror => mirror.Owner.SetActive(false));
        mirrors.SetActive(true);

        exhaust = Owner.FindChild("Exhaust");
        wiper = Owner.FindChild("Wipers");
        wipers = wiper?.Transform.GetChilds() ?? [];
        decal = Owner.FindChild("Decals");
        decals = decal?.Transform.GetChilds() ?? [];
        plate = GetInChildren<Mo_GW_Plate>();
        logo = GetInChildren<Mo_GW_VehicleLogo>();
        // A sample vehicle is given a "SteeringWheel" child by AddChild instead of having one
        // searched for.
        bool isSample = Mo_GameManager.ins?.testMode is { sampleVehicle: true };
        steeringWheel = (isSample ? Owner.AddChild("SteeringWheel") : Owner.FindChild("SteeringWheel"))?.Transform;

        luggage = Owner.FindChild("Luggage");
        if (luggage is null)
            Log.Error("This vehicle hasn't luggage!");
        // Hidden to match luggageShowed, which starts false; ShowLuggage switches it on, and does
        // nothing for a coach without luggage.
        luggage?.SetActive(false);
        // These two stay off until Fit switches them on for an extra. Reading them here means that
        // a coach lacking either one throws at this point.
        wifi.SetActive(false);
        multimedia.SetActive(false);
    }
}
