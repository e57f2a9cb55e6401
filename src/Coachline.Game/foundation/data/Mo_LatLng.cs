namespace Coachline.Game.Foundation;

/// <summary>A place on the globe, in degrees.</summary>
public sealed class Mo_LatLng(double latitude = 0, double longitude = 0)
{
    public double Latitude { get; set; } = latitude;

    public double Longitude { get; set; } = longitude;
}
