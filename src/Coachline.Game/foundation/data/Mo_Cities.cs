/*
 * Serves sign texts from a fixed list: GetRandom draws one entry and returns it whole, so its four
 * names stay together.
 */
namespace Coachline.Game.Foundation;

/// <summary>Sets of four place names, separated by commas, as they might stand on a road sign.</summary>
public static class Mo_Cities
{
    /// <summary>
    /// An entry has three commas with no space after them; a space belongs to a name, as in "A
    /// CORUNA". Nothing here checks a new entry's shape.
    /// </summary>
    public static readonly IReadOnlyList<string> list =
    [
        "Nijmegen,Rotterdam,Malden,Groesbeek",
        "LEEUWARDEN,ZAANSTAD,AMSTERDAM,HAARLEM",
        "Praha,Brno,Budapest,Bratislava",
        "Zurich,Basel,Lausanne,Bern",
        "EDIRNE,PAZARKULE,LALAPAŞA,HAMZABEYLI",
        "ABBEVILLE,AMIENS,CALAIS,REIMS",
        "BOULOGNE,ROUEN,TUNNEL SOUS,LA MANCHE",
        "IPSWICH,DALBY,ROMA,CHARLEVILLE",
        "MADRID,SEGOVIA,VICOLOZANO,A CORUNA",
        "ZARAGOZA,AEROPUERTO,LAS TABIAS,BURGOS",
        "HABURG,KOLN,LUTTICH,KOBLENZ",
        "STUTTGART,ELLHOFEN,NURNBERG,WURZBURG",
        "KREFELD,NEUSS,WUPPERTAL,DUSSELDORF",
        "FRANKFURT,BERLIN,DRESDEN,STUTTGART",
        "BASEL,LAHR,OFFENBURG,STRASBOURG",
        "ROMA,PERUGIA,ASSISI,CASCIA",
        "NAPOLI,FIRENZE,LAQUILA,PESCARA",
        "SIENA,MONTALCINO,PIENZA,TORRENIERI",
        "MAZARA,PALERMO,TRAPANI,MARSALA",
        "KATERINI KOZANI,VOLOS,LARISSA,TRIKALA",
        "ISTANBUL,BOLU,HAVALIMANI,SAMSUN",
        "KÖRFEZ,ISTANBUL,SAPANCA,ANKARA",
    ];

    /// <summary>
    /// Returns one string, such as "Zurich,Basel,Lausanne,Bern"; cutting it at the commas is left
    /// to the caller.
    /// </summary>
    public static string GetRandom() => list.RandomItem();
}
