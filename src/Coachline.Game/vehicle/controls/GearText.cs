using System.Globalization;

namespace Coachline.Game.Vehicles;

/// <summary>How a gear is written on a display.</summary>
public static class GearText
{
    public static string Of(bool disengaged, int direction, int gearIndex) =>
        disengaged ? "N" : direction == 1 ? (gearIndex + 1).ToString(CultureInfo.InvariantCulture) : "R";
}
