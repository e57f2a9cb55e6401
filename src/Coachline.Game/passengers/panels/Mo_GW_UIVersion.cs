namespace Coachline.Game.Passengers;

/// <summary>Writes the game's version into a label.</summary>
public sealed class Mo_GW_UIVersion : Component
{
    public required Label txtVersion;
    public string headText = "";
    public string endText = "";

    protected override void OnStart() => txtVersion.Text = headText + Installation.Version + endText;
}
