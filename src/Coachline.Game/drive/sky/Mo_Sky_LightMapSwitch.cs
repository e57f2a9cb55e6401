namespace Coachline.Game.Drive;

/// <summary>Swaps the light maps of the registered roads and towns when day turns to night and back.</summary>
public sealed class Mo_Sky_LightMapSwitch : Mo_Singleton<Mo_Sky_LightMapSwitch>
{
    /// <summary>An entry is null for a template that carries no light maps.</summary>
    public List<Mo_GW_PrefabLightmapData?> lightmapDataPrefabs = [];

    public void SetLightMaps(bool isDay)
    {
        // Whatever is not registered loses its map, rather than showing the one that takes its place in the list.
        LightMaps.All = [];
        foreach (var renderer in Stage.FindAll<Renderer>(includeInactive: true))
            renderer.LightMapIndex = -1;

        foreach (var entry in lightmapDataPrefabs)
            entry.OrNull()?.SetLightMaps(isDay);
    }

    protected override void OnStart()
    {
        Mo_Sky_EventManager.ins?.onDay.AddListener(OnDay);
        Mo_Sky_EventManager.ins?.onNight.AddListener(OnNight);
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
            LightMaps.All = [];
    }

    private void OnDay() => SetLightMaps(isDay: true);

    private void OnNight() => SetLightMaps(isDay: false);
}
