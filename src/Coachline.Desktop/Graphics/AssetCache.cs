using System.Runtime.CompilerServices;

namespace Coachline.Desktop.Graphics;

/// <summary>Keeps the graphics card's copy of each asset for as long as the asset itself lives.</summary>
internal sealed class AssetCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> all = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy))
                return copy;

            copies.Add(asset, copy = create(asset));
            all.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    public TCopy? Find(TAsset asset) => copies.TryGetValue(asset, out var copy) ? copy : null;

    /// <summary>Frees every copy. Those that are still needed are made again as they are asked for.</summary>
    public void FreeAll()
    {
        all.ForEach(static entry => entry.Copy.Dispose());
        all.Clear();
        copies.Clear();
    }

    public void FreeOrphans() => all.RemoveAll(static entry =>
    {
        bool isOrphan = !entry.Asset.IsAlive;
        if (isOrphan)
            entry.Copy.Dispose();
        return isOrphan;
    });
}
