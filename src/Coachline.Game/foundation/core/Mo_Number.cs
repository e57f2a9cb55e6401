using System.Globalization;

namespace Coachline.Game.Foundation;

/// <summary>Conversions of numbers with fixed rounding.</summary>
public static class Mo_Number
{
    /// <summary>The nearest whole number, halves going to the even one; 0 for what does not fit.</summary>
    public static int ToInt(this double value) => Math.Round(value) is var whole and >= int.MinValue and <= int.MaxValue ? (int)whole : 0;

    /// <inheritdoc cref="ToInt(double)"/>
    public static int ToInt(this float value) => ToInt((double)value);

    /// <summary>Any number, flag, enumeration value or text of digits as a whole number; 0 for everything else.</summary>
    public static int ToInt(this object? obj)
    {
        try
        {
            return Convert.ToInt32(obj, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }

    /// <summary>That many random digits, each from 0 to 8.</summary>
    public static string GetRandomNumber(int count) =>
        string.Concat(Enumerable.Range(0, Math.Max(count, 0)).Select(_ => (char)('0' + Chance.Range(0, 9))));

    public static double ToRadians(this double val) => val * (Math.PI / 180);

    /// <summary>The multiple of <paramref name="interval"/> that is next towards zero.</summary>
    public static int FloorTo(this int value, int interval) => interval == 0 ? 0 : value / interval * interval;
}
