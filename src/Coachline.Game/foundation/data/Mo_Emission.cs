namespace Coachline.Game.Foundation;

/// <summary>Materials that glow alike, by night and by day.</summary>
public sealed class Mo_Emission : Asset
{
    public Color colorNight = Color.White;
    public Color colorDay = Color.Black;
    public List<Material> materials = [];
}
