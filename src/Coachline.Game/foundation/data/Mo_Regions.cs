/*
 * Maps the engine's system languages to country codes through one fixed table, which
 * ToRegionCodeISO3 reads. A language that the table lacks gets the code of the Unknown entry.
 */
using static Coachline.Engine.Languages.SystemLanguage;

namespace Coachline.Game.Foundation;

/// <summary>A three-letter country code for each language.</summary>
public static class Mo_Regions
{
    /// <summary>
    /// Several languages may share a code, as Catalan and Spanish share "ESP", so a code can't be
    /// turned back into one language. Setting a language twice here would raise no error: the later
    /// line would win.
    /// </summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, string> regionCodeISO3 = new Dictionary<SystemLanguage, string>
    {
        [Unknown] = "000",
        [Afrikaans] = "ZAF",
        [Arabic] = "SAU",
        [Basque] = "USA",
        [Belarusian] = "BLR",
        [Bulgarian] = "BGR",
        [Catalan] = "ESP",
        [Chinese] = "CHN",
        [ChineseSimplified] = "CHN",
        [ChineseTraditional] = "CHN",
        [Czech] = "CZE",
        [Danish] = "DNK",
        [Dutch] = "BEL",
        [English] = "USA",
        [Estonian] = "EST",
        [Faroese] = "FRO",
        [Finnish] = "FIN",
        [French] = "FRA",
        [German] = "DEU",
        [Greek] = "GRC",
        [Hebrew] = "ISR",
        [Hungarian] = "HUN",
        [Icelandic] = "ISL",
        [Indonesian] = "IDN",
        [Italian] = "ITA",
        [Japanese] = "JPN",
        [Korean] = "KOR",
        [Latvian] = "LVA",
        [Lithuanian] = "LTU",
        [Norwegian] = "NOR",
        [Polish] = "POL",
        [Portuguese] = "PRT",
        [Romanian] = "ROU",
        [Russian] = "RUS",
        [SerboCroatian] = "SRB",
        [Slovak] = "SVK",
        [Slovenian] = "SVN",
        [Spanish] = "ESP",
        [Swedish] = "SWE",
        [Thai] = "THA",
        [Turkish] = "TUR",
        [Ukrainian] = "UKR",
        [Vietnamese] = "VNM",
    };

    /// <summary>
    /// A missing language yields null from the lookup and so falls back to "000". The Unknown entry
    /// must stay in the table, or this fallback would throw.
    /// </summary>
    public static string ToRegionCodeISO3(this SystemLanguage language) =>
        regionCodeISO3.GetValueOrDefault(language) ?? regionCodeISO3[Unknown];
}
