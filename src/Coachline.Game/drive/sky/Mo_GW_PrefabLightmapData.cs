namespace Coachline.Game.Drive;

/// <summary>The baked light of a road or town template, in one set for the day and one for the night.</summary>
public sealed class Mo_GW_PrefabLightmapData : Component
{
    public bool isActive = true;
    public RendererInfo[] m_RendererInfo = [];

    /// <summary>The set in use. A template is built with its day set here.</summary>
    public Texture[] m_Lightmaps = [];
    public Texture[] m_Lightmaps_night = [];
    public Texture[]? m_Lightmaps_day;

    public static void ApplyRendererInfo(RendererInfo[] infos, int offset)
    {
        foreach (var info in infos)
        {
            info.renderer.LightMapIndex = offset + info.lightmapIndex;
            info.renderer.LightMapArea = info.lightmapOffsetScale;
        }
    }

    public void SetLightMaps(bool isDay)
    {
        m_Lightmaps_day ??= m_Lightmaps;
        m_Lightmaps = isDay || m_Lightmaps_night.Length == 0 ? m_Lightmaps_day : m_Lightmaps_night;
        ApplyLightMap();
    }

    public void ApplyLightMap()
    {
        if (!isActive || m_RendererInfo.Length == 0)
            return;

        ApplyRendererInfo(m_RendererInfo, LightMaps.All.Length);
        LightMaps.All = [.. LightMaps.All, .. m_Lightmaps];
    }

    // A road that is laid after dark has missed the night's announcement, and would otherwise stay unlit until the next.
    protected override void OnCreate() => SetLightMaps(isDay: Mo_Sky_EventManager.ins is not { isNight: true });

    /// <summary>Which of the template's own maps lights a renderer, and the scale (x, y) and offset (z, w) of its area there.</summary>
    public readonly record struct RendererInfo(Renderer renderer, int lightmapIndex, Vector4 lightmapOffsetScale);
}
