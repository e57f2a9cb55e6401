/*
 * Estimates road distance between two points given in degrees, by the haversine formula with a
 * fixed surcharge. Between is the entry for two cities and rounds the result to an int;
 * HaversineDistance does the work in either unit.
 */
namespace Coachline.Game.Company;

/// <summary>How far it is by road: the great circle, and so much more for the bends.</summary>
public static class Mo_GW_Distance
{
    public const double AddEvery100Km = 30;
    public const double AddEvery100Mile = 30;

    private const double EarthRadiusKm = 6371;
    private const double EarthRadiusMiles = 3960;

    public enum DistanceUnit { Miles, Kilometers }

    /// <summary>In whole kilometres.</summary>
    public static int Between(Mo_AssetCity from, Mo_AssetCity to) =>
        HaversineDistance(new Mo_LatLng(from.latitude, from.longtitude), new Mo_LatLng(to.latitude, to.longtitude), DistanceUnit.Kilometers)
            .ToInt();

    public static double HaversineDistance(Mo_LatLng pos1, Mo_LatLng pos2, DistanceUnit unit)
    {
        double parallels = Math.Cos(pos1.Latitude.ToRadians()) * Math.Cos(pos2.Latitude.ToRadians());
        double haversine = Haversine(pos2.Latitude - pos1.Latitude) + parallels * Haversine(pos2.Longitude - pos1.Longitude);
        var (radius, extra) = unit == DistanceUnit.Miles ? (EarthRadiusMiles, AddEvery100Mile) : (EarthRadiusKm, AddEvery100Km);
        // Rounding can lift the root slightly above 1 for opposite points of the globe, where Asin
        // would return NaN.
        double direct = radius * 2 * Math.Asin(Math.Min(1, Math.Sqrt(haversine)));
        // The surcharge is proportional, not stepwise: 200 direct becomes 200 + 30 * 200 / 100 =
        // 260, and 50 becomes 65.
        return direct + extra * direct / 100;
    }

    private static double Haversine(double degrees) => Math.Pow(Math.Sin(degrees.ToRadians() / 2), 2);
}
