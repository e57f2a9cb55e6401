using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Coachline.Game.Foundation;

/// <summary>Numbers and times as the player reads them, and other small services to text.</summary>
public static partial class Mo_StringExtensions
{
    private const string TurkishLetters = "ĞğÜüŞşİıÖöÇç";
    private const string LatinLetters = "GgUuSsIiOoCc";
    private const int DigitsInGroup = 3;

    /// <summary>How long an amount takes to count up.</summary>
    public const float CountingSeconds = 0.5f;

    [GeneratedRegex(@"\{(?=[^}])(?<member>[^}:]*)(:(?<format>[^}]*))?\}")]
    private static partial Regex Placeholder { get; }

    public static string EmptyString(int count) => new(' ', Math.Max(count, 0));

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) => value?[..Math.Clamp(maxLength, 0, value.Length)];

    /// <summary>
    /// Separates the thousands of a number that is not negative, by default as the player's language writes them: a point between
    /// them in an English text would make five thousand euros read as five.
    /// </summary>
    public static string AddSeparatorToInt(this int number, string? aSeperator = null)
    {
        aSeperator ??= Localisation.ThousandsSeparator;
        string text = number.ToString(CultureInfo.InvariantCulture);
        if (number < 0)
            return text;

        for (int place = text.Length - DigitsInGroup; place > 0; place -= DigitsInGroup)
            text = text.Insert(place, aSeperator);
        return text;
    }

    /// <summary>Seconds as HH:mm. Like the other time texts, it drops whole days.</summary>
    public static string ConvertTimeToHour(this int intTime)
    {
        var time = TimeSpan.FromSeconds(intTime);
        return string.Create(CultureInfo.InvariantCulture, $"{time.Hours:D2}:{time.Minutes:D2}");
    }

    /// <summary>Seconds as mm:ss.</summary>
    public static string ConvertTimeToMinute(this int intTime) => Clock(TimeSpan.FromSeconds(intTime), withHours: false);

    /// <summary>Seconds as HH:mm:ss.</summary>
    public static string ConvertTimeToHourAndMinute(this int intTime) => Clock(TimeSpan.FromSeconds(intTime), withHours: true);

    /// <summary>Milliseconds as HH:mm:ss or mm:ss.</summary>
    public static string ConvertTimeToStringFromMS(this int intTime, bool addHours) => Clock(TimeSpan.FromMilliseconds(intTime), addHours);

    /// <summary>A routine that counts a label up to an amount.</summary>
    public static IEnumerable<Wait> UpdateTextAmount(Label text, int amount, string header = "", string footer = "", int startAmount = 0)
    {
        for (float elapsed = 0; elapsed < CountingSeconds; elapsed += Time.Delta)
        {
            int counted = (int)MathF.Floor(float.Lerp(startAmount, amount, elapsed / CountingSeconds));
            text.Text = header + counted.AddSeparatorToInt() + footer;
            yield return Wait.EndOfFrame;
        }

        text.Text = header + amount.AddSeparatorToInt() + footer;
    }

    /// <summary>Fills each "{Member}" or "{Member:format}" from the object. A placeholder that names no member stays as it is.</summary>
    public static string ToString(this object anObject, string aFormat, IFormatProvider? formatProvider = null) =>
        Placeholder.Replace(aFormat, match =>
        {
            string name = match.Groups["member"].Value;
            var type = anObject.GetType();
            return (type.GetProperty(name) ?? (MemberInfo?)type.GetField(name)) switch
            {
                PropertyInfo property => Describe(property.GetValue(anObject), match.Groups["format"].Value, formatProvider),
                FieldInfo field => Describe(field.GetValue(anObject), match.Groups["format"].Value, formatProvider),
                _ => match.Value,
            };
        });

    /// <summary>The pieces between line feeds, empty ones included.</summary>
    public static List<string> ReadFromText(this TextAsset textFile) => [.. textFile.Text.Split('\n')];

    /// <summary>Plain Latin capitals, for displays that have no Turkish letters.</summary>
    public static string ConvertTurkishChars(this string text)
    {
        foreach (var (turkish, latin) in TurkishLetters.Zip(LatinLetters))
            text = text.Replace(turkish, latin);
        return text.ToUpperInvariant();
    }

    private static string Clock(TimeSpan time, bool withHours) => withHours
        ? string.Create(CultureInfo.InvariantCulture, $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}")
        : string.Create(CultureInfo.InvariantCulture, $"{time.Minutes:D2}:{time.Seconds:D2}");

    private static string Describe(object? value, string format, IFormatProvider? provider) =>
        value is IFormattable formattable
            ? formattable.ToString(format.Length > 0 ? format : null, provider ?? CultureInfo.InvariantCulture)
            : value?.ToString() ?? "";
}
