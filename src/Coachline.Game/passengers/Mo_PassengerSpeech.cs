/*
 * Looks up localised texts by term and hands them out as properties, either as single hints or as
 * arrays of spoken lines. Spoken lines go through Line, which adds the passengers' prefix, and
 * numbered sets first go through Lines, which builds their terms. Nothing is stored here: each
 * read asks Localisation again, and each array is a new one.
 */
namespace Coachline.Game.Passengers;

/// <summary>Everything that passengers say, and the hints that go with it, in the current language.</summary>
public static class Mo_PassengerSpeech
{
    public static string passengers => Localisation.Text("Passengers") + ": ";

    /// <summary>
    /// The single texts from here to unHappyPassenger come without the prefix.
    /// </summary>
    public static string baggageOpen => Localisation.Text("DoorInfo1");
    public static string doorOpen => Localisation.Text("DoorInfo2");
    public static string restArea => Localisation.Text("RestArea");
    public static string baggageOpenedInfo => Localisation.Text("InfoBaggageOpen");
    public static string doorOpenedInfo => Localisation.Text("InfoDoorOpen");
    public static string baggageAndDoorOpenedInfo => Localisation.Text("InfoBaggageAndDoorOpen");
    public static string crashedInfo => Localisation.Text("InfoCrash");
    public static string fastSpeedInfo => Localisation.Text("InfoFastSpeed");
    public static string trafficPenaltyInfo => Localisation.Text("InfoTrafficPenalty");
    public static string restInfo => Localisation.Text("InfoRest");
    public static string happyPassenger => Localisation.Text("InfoHappyPassengers");
    public static string unHappyPassenger => Localisation.Text("InfoUnHappyPassengers");

    /// <summary>
    /// The count must agree with the numbered terms in the language table: too small leaves lines
    /// unsaid, too large asks for a term that is not there.
    /// </summary>
    public static string[] baggageOpened => Lines("SpeechBaggageOpened", 3);
    public static string[] baggageNotOpened => Lines("SpeechBaggageNotOpened", 4);
    public static string[] doorOpened => Lines("SpeechDoorOpened", 3);
    public static string[] doorNotOpened => Lines("SpeechDoorNotOpened", 4);
    /// <summary>
    /// The first term carries no number, so Lines, which starts at 1, cannot build this pair.
    /// </summary>
    public static string[] baggageAndDoorOpened => [Line("SpeechBaggageAndDoorOpened"), Line("SpeechBaggageAndDoorOpened2")];
    public static string[] crashed => Lines("SpeechCrash", 7);
    public static string[] fastSpeed => Lines("SpeechFastSpeed", 8);
    public static string[] trafficPenalty => Lines("SpeechTrafficPenalty", 4);
    public static string[] earlyArrival => Lines("SpeechEarlyArrival", 2);
    public static string[] lateArrival => Lines("SpeechLateArrival", 2);
    public static string[] rest => Lines("SpeechRest", 4);
    public static string[] multimedia => Lines("SpeechMultimedia", 7);
    public static string[] catering => Lines("SpeechCatering", 7);
    public static string[] outOfFuel => Lines("SpeechOutOfFuel", 4);
    public static string[] ticketPrice => Lines("SpeechTicketPrice", 3);
    public static string[] comfortNormal => Lines("SpeechComfortNormal", 3);
    public static string[] comfortGood => Lines("SpeechComfortGood", 3);
    public static string[] happyPassengers => Lines("SpeechHappyPassengers", 5);
    public static string[] unHappyPassengers => Lines("SpeechUnHappyPassengers", 5);

    /// <summary>
    /// Numbers run from 1 to count, both included: "SpeechDoorOpened" with 3 asks for
    /// SpeechDoorOpened1, SpeechDoorOpened2 and SpeechDoorOpened3, in that order.
    /// </summary>
    private static string[] Lines(string baseTerm, int count) => [.. Enumerable.Range(1, count).Select(number => Line(baseTerm + number))];

    private static string Line(string term) => passengers + Localisation.Text(term);
}
