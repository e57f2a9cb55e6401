namespace Coachline.Game.Drive;

/// <summary>Puts a copy of a fitting on each of its points.</summary>
public sealed class Mo_GW_BuilderLight : Component
{
    public byte type;
    public Transform[] points = [];

    public void Build(Mo_AssetBaseM asset)
    {
        // Switched off meanwhile, so that no copy wakes before it is in its place.
        asset.Owner.SetActive(false);
        foreach (var point in points)
        {
            var copy = asset.Owner.Copy(point);
            copy.Transform.Reset(resetScale: true);
            copy.SetActive(true);
        }

        asset.Owner.SetActive(true);
    }
}
