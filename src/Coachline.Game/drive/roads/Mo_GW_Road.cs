namespace Coachline.Game.Drive;

/// <summary>One segment of road. Its origin is at one end, and its first child is the body, which turns about the middle.</summary>
public sealed class Mo_GW_Road : Component
{
    public float lenght;
    public bool isSpawnable = true;
    public SceneObject? groundCollider;
    public SceneObject? lightPoints;
    public List<SceneObject> disableOnLowDevices = [];
    public bool isReverseRoad;

    /// <summary>The route along the body and the route against it, or nothing.</summary>
    public SceneObject[] miniMapWaypoints = [];
    public List<RoadSign> roadSigns = [];

    /// <summary>The two routes lie in different lanes, so every turn counts, and so does the end that the coach comes from.</summary>
    private bool isDrivenAgainstBody;

    private Transform Body => Transform.Children[0];

    public void ReverseTransform(bool reverse)
    {
        isReverseRoad = reverse;
        if (!reverse)
            return;

        Body.Rotate(Vector3.Up * 180);
        isDrivenAgainstBody = !isDrivenAgainstBody;
    }

    /// <summary>Notes that the coach drives this segment towards its origin, as it does on the way out of a city.</summary>
    public void DriveFromFarEnd() => isDrivenAgainstBody = !isDrivenAgainstBody;

    public void CurvedTrigger(Mo_GW_WorldBendTrigger.Trigger trigger)
    {
        if (trigger != Mo_GW_WorldBendTrigger.Trigger.None && Mo_WorldBendAutoValue.ins is { } bending)
            bending.trigger.Spawn(Body).Require<Mo_GW_WorldBendTrigger>().trigger = trigger;
    }

    public void SetWaypoints()
    {
        if (miniMapWaypoints is not [var along, var against])
            return;

        (isDrivenAgainstBody ? along : against).SetActive(false);
        Mo_RoadManager.ShowRoute(isDrivenAgainstBody ? against : along);
    }

    public void WaypointsOff()
    {
        foreach (var route in miniMapWaypoints)
            route.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (Mo_AutoQuality.ins is { valueCurrent: 0 })
            disableOnLowDevices.ForEach(decoration => decoration.SetActive(false));
        if (lightPoints is not null)
            SetUpLights(lightPoints);
        WriteSigns();
        WaypointsOff();
    }

    protected override void OnStart()
    {
        if (!isSpawnable)
            groundCollider?.Tag = Tags.NotSpawn;
    }

    private void SetUpLights(SceneObject lights)
    {
        Mo_Sky_EventManager.ins?.onDay.AddListener(OnDay);
        Mo_Sky_EventManager.ins?.onNight.AddListener(OnNight);
        NightLamps.LightOnDesktop(lights);
    }

    private void OnDay() => lightPoints?.SetActive(false);

    private void OnNight() => lightPoints?.SetActive(true);

    private void WriteSigns()
    {
        if (Mo_RoadManager.ins is not { active: true } manager || manager.cities.Split(',') is not { Length: > 1 } names)
            return;

        foreach (var sign in roadSigns)
        {
            foreach (var (text, name) in sign.cityNames.Zip(names))
                text.Text = name;
        }
    }

    /// <summary>A sign that lists places, the destination first.</summary>
    public sealed class RoadSign
    {
        public List<WorldText> cityNames = [];
    }
}
