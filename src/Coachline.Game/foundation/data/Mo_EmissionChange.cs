namespace Coachline.Game.Foundation;

/// <summary>How one material glows by night and by day.</summary>
public sealed class Mo_EmissionChange
{
    public required Material material;
    public Color colorNight = Color.White;
    public Color colorDay = Color.Black;
}
