namespace Coachline.Game.Drive;

/// <summary>
/// Rides on the coach and puts street traffic on the waypoints in a ring around it: outside its own sphere, inside that of its first
/// child. When a drive begins it also fills the inner sphere, once.
/// </summary>
public sealed class Mo_TrafficWPSpawner : Mo_Singleton<Mo_TrafficWPSpawner>, ITriggerListener, IGuide
{
    private const float StartCarsDelay = 0.5f;
    private const float ReofferChance = 0.7f;
    private const int TriesPerStartSlot = 4;

    public bool drawGizmos;
    public bool active = true;
    public float spawnTryTime = 3;
    public bool spawnStartCars = true;
    public int startCarsCount = 10;

    public List<SceneObject> wpItems = [];
    public List<SceneObject> startCarsWpItems = [];
    public bool startCarsSpawned;

    private SceneObject? lastSpawnPoint;
    private float _time;

    private SphereCollider spawnerCollider => Require<SphereCollider>();

    private SphereCollider destroyerCollider => Transform.Children[0].Require<SphereCollider>();

    public void Enable() => active = spawnerCollider.Enabled = destroyerCollider.Enabled = true;

    public void Disable()
    {
        active = spawnerCollider.Enabled = destroyerCollider.Enabled = false;
        wpItems.Clear();
        _time = 0;
    }

    public void SpawnStartCars()
    {
        bool possible = Mo_TrafficSpawner.ins?.maximumCar >= startCarsCount && startCarsWpItems.Count >= startCarsCount;
        int missing = possible ? startCarsCount : 0;

        // Some slots can never be filled, so the tries are counted too.
        for (int tries = TriesPerStartSlot * startCarsWpItems.Count; tries > 0 && missing > 0 && startCarsWpItems.Count > 0; tries--)
        {
            var slot = startCarsWpItems.RandomItem();
            if (TrySpawn(slot) && startCarsWpItems.Remove(slot))
                missing--;
        }

        startCarsSpawned = true;
        startCarsWpItems.Clear();
    }

    /// <summary>Marks the slots that are on offer.</summary>
    public void DrawGuide(GuidePen pen)
    {
        for (int i = 0; drawGizmos && i < wpItems.Count; i++)
            pen.Sphere(wpItems[i].Transform.Position, 2, Color.Green);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSlot(other))
            return;

        wpItems.Remove(other.Owner);
        if (!startCarsSpawned)
            startCarsWpItems.Add(other.Owner);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsSlot(other) && Chance.Value < ReofferChance)
            Offer(other.Owner);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Children[0].Owner.Add(new Helper { spawner = this });
        if (spawnStartCars)
            CallAfter(StartCarsDelay, SpawnStartCars);
    }

    protected override void OnFrame()
    {
        _time += active ? Time.Delta : 0;
        if (_time < spawnTryTime)
            return;

        _time = 0;
        if (wpItems.Count == 0)
            return;

        var slot = wpItems.RandomItem();
        lastSpawnPoint = slot == lastSpawnPoint ? wpItems.RandomItem() : slot;
        TrySpawn(lastSpawnPoint);
    }

    private static bool TrySpawn(SceneObject slot) => slot.IsActive && slot.Require<Mo_GW_TrafficLaneWPItem>().TrySpawn();

    private bool IsSlot(Collider other) => active && other.Owner.Tag == Tags.WP;

    // A slot that appears inside both spheres at once is heard of by each in no particular order.
    private void Offer(SceneObject slot)
    {
        bool inRing = Vector3.Distance(slot.Transform.Position, Transform.Position) >= spawnerCollider.Radius;
        if (inRing && !wpItems.Contains(slot))
            wpItems.Add(slot);
    }

    /// <summary>Listens to the outer sphere.</summary>
    public sealed class Helper : Component, ITriggerListener
    {
        public required Mo_TrafficWPSpawner spawner;

        public void OnTriggerEnter(Collider other)
        {
            if (spawner.IsSlot(other))
                spawner.Offer(other.Owner);
        }

        public void OnTriggerExit(Collider other)
        {
            if (spawner.IsSlot(other))
                spawner.wpItems.Remove(other.Owner);
        }
    }
}
