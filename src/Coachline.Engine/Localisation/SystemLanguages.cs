/*
 * Translates between two-letter codes and SystemLanguage values by searching one table, in which a
 * language may have two rows and the order of rows decides which code is given back.
 */
using static Coachline.Engine.Languages.SystemLanguage;

namespace Coachline.Engine.Languages;

/// <summary>The two-letter codes of the languages.</summary>
public static class SystemLanguages
{
    private static readonly (string Code, SystemLanguage Language)[] Codes =
    [
        ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan), ("zh", Chinese),
        ("cs", Czech), ("da", Danish), ("nl", Dutch), ("en", English), ("et", Estonian), ("fo", Faroese), ("fi", Finnish),
        ("fr", French), ("de", German), ("el", Greek), ("he", Hebrew), ("hu", Hungarian), ("is", Icelandic), ("id", Indonesian),
        ("it", Italian), ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian), ("nb", Norwegian), ("nn", Norwegian),
        ("pl", Polish), ("pt", Portuguese), ("ro", Romanian), ("ru", Russian), ("sr", SerboCroatian), ("hr", SerboCroatian),
        ("sk", Slovak), ("sl", Slovenian), ("es", Spanish), ("sv", Swedish), ("th", Thai), ("tr", Turkish), ("uk", Ukrainian),
        ("vi", Vietnamese),
    ];

    /// <summary>
    /// The whole code has to match, case included: "EN" or "en-GB" finds no row, and the default
    /// tuple then gives Unknown.
    /// </summary>
    public static SystemLanguage FromCode(string code) => Array.Find(Codes, row => row.Code == code).Language;

    /// <summary>
    /// The first matching row wins, so Norwegian gives "nb" and SerboCroatian "sr".
    /// ChineseSimplified, ChineseTraditional and Unknown have no row and give an empty string.
    /// </summary>
    public static string CodeOf(SystemLanguage language) => Array.Find(Codes, row => row.Language == language).Code ?? "";
}
