namespace Coachline.Game.Company;

/// <summary>A list of one of the garage's tables, on the object that holds its items.</summary>
public abstract class CatalogueList : Component
{
    /// <summary>Carries the kind of <see cref="CatalogueItem"/> that suits the table.</summary>
    public required Template prefab;

    public CatalogueItem[] buttons = [];
    public Mo_DBM0? db;

    public void CreateButtons() => buttons = [.. (db?.asset ?? []).OfType<Mo_AssetMainM>().Select(CreateButton)];

    public void Refresh() => Array.ForEach(buttons, item => item.Refresh());

    protected abstract Mo_DBM0? TableOf(Mo_DBAsset database);

    protected override void OnCreate()
    {
        db = TableOf(Mo_DBAsset.Required);
        CreateButtons();
    }

    // Another coach may be in the garage than when the list was last open.
    protected override void OnEnable() => Refresh();

    private CatalogueItem CreateButton(Mo_AssetMainM entry, int index)
    {
        var item = prefab.Spawn(Transform).Require<CatalogueItem>();
        item.Setup(index, entry);
        return item;
    }
}

public sealed class Mo_GW_GridColor : CatalogueList
{
    protected override Mo_DBM0? TableOf(Mo_DBAsset database) => database.GetColors();
}

public sealed class Mo_GW_GridSkin : CatalogueList
{
    protected override Mo_DBM0? TableOf(Mo_DBAsset database) => database.GetSkins();
}

public sealed class Mo_GW_GridWheel : CatalogueList
{
    protected override Mo_DBM0? TableOf(Mo_DBAsset database) => database.GetWheels();
}

public sealed class Mo_GW_GridCustomization : CatalogueList
{
    protected override Mo_DBM0? TableOf(Mo_DBAsset database) => database.GetCustomization();
}

public sealed class Mo_GW_GridDecal : CatalogueList
{
    protected override Mo_DBM0? TableOf(Mo_DBAsset database) => database.GetDecals();
}
