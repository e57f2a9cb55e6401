namespace Coachline.Game.Drive;

/// <summary>Fills its points, by default its children, with objects that differ from their neighbours: parked cars, bystanders.</summary>
public sealed class Mo_GW_RandomSpawner : Component
{
    public List<Template> prefabs = [];
    public List<Transform> spawnPoints = [];

    /// <summary>When false, every object gets <see cref="localScale"/>.</summary>
    public bool originalSize = true;

    public Vector3 localScale = Vector3.One;
    public bool colliderEnabled = true;
    public bool shadowEnabled = true;

    protected override void OnCreate()
    {
        if (spawnPoints.Count == 0)
            spawnPoints = [.. Transform.Children.Where(child => child.Owner.ActiveSelf)];

        var deck = new Deck<Template>();
        foreach (var point in spawnPoints)
        {
            var copy = deck.Draw(prefabs).Spawn(point);
            copy.Transform.Reset(resetScale: false);
            if (!originalSize)
                copy.Transform.LocalScale = localScale;
            if (!colliderEnabled)
                copy.GetInChildren<Collider>()?.Enabled = false;
            if (!shadowEnabled)
                copy.FindChild("shadow")?.SetActive(false);
        }
    }
}
