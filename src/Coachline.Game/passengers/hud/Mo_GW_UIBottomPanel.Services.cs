/*
 * Runs the climate, film and catering buttons and the passengers' remarks about the journey.
 * StartPassengerChecks, called as the voyage begins, starts four timed routines that look at the
 * flags and voyage counters the buttons change, and speak through the screen's passenger messages.
 * Serving a meal or switching on films therefore silences the matching request without stopping
 * its routine. SetUpServices creates the climate sound and wires the buttons.
 */
namespace Coachline.Game.Passengers;

// Catering, climate and films, and what the passengers have to say about them.
public sealed partial class Mo_GW_UIBottomPanel
{
    private const float CateringSeconds = 60;
    private const float CateringPortion = 10;
    private const int OrdinaryComfort = 2;

    public required SceneObject serviceActive;
    public required Button btnMultimedia;
    public required Button btnClima;
    public required Button btnCatering;
    public AudioClip? climaSound;
    public AudioGroup? climaMixerGroup;

    public bool multimedia;
    public bool clima;

    /// <summary>Whether a round of catering is being served.</summary>
    public bool catering;

    private AudioSource? climaSource;

    private static Mo_Player.Voyage Voyage => Drive.selectedVoyage;

    public void OnClickService() => serviceActive.SetActive(!serviceActive.ActiveSelf);

    public void StartCatering()
    {
        if (Drive.InRestArea)
            return;

        // The first reason that applies is the one given: nobody seated, no catering on this
        // voyage, or none left. A press during a round gets no answer.
        if (!Drive.PassengersSat)
            Hud.ShowInfo(Localisation.Text("PassengerNotReceived"));
        else if (Voyage.cateringPrice <= 0)
            Hud.ShowInfo(Localisation.Text("CateringNot"));
        else if (Voyage.cateringCount <= 0)
            Hud.ShowInfo(Localisation.Text("CateringOver"));
        else if (!catering)
            StartRoutine(Serve());
    }

    public void Clima()
    {
        clima = !clima;
        Light(btnClima, clima);
        if (clima)
            climaSource?.Play();
        else
            climaSource?.Stop();
    }

    public void Multimedia()
    {
        // A refusal leaves multimedia false, so the passengers go on asking for films in a coach
        // that cannot show them.
        if (!Drive.selectedVehicle.HasMultimedia())
        {
            Hud.ShowInfo(Localisation.Text("MultimediaNot"));
            return;
        }

        multimedia = !multimedia;
        Light(btnMultimedia, multimedia);
    }

    private static void AskForFilms() => Hud.ShowPassenger(Mo_PassengerSpeech.multimedia.RandomItem());

    private static void AskForCatering() => Hud.ShowPassenger(Mo_PassengerSpeech.catering.RandomItem());

    private static void GrumbleAtFare() => Hud.Complain(Mo_PassengerSpeech.ticketPrice, Mo_PassengerSpeech.unHappyPassenger);

    private static void RemarkOnComfort()
    {
        // Comfort 3 earns three times the usual happiness; comfort 2 or less earns none and brings
        // the plainer remark.
        bool good = Voyage.comfort > OrdinaryComfort;
        if (good)
            Hud.AddHapiness(Mo_Player.HapinessValue * Voyage.comfort, Mo_PassengerSpeech.happyPassenger);
        Hud.ShowPassenger((good ? Mo_PassengerSpeech.comfortGood : Mo_PassengerSpeech.comfortNormal).RandomItem());
    }

    /// <summary>Looks every so often whether the seated passengers have cause to react, until they have done so that many times.</summary>
    private static IEnumerable<Wait> Check(float interval, int times, Func<bool> hasCause, Action react)
    {
        // A look without cause does not use up a turn. With an interval of 120 and two turns,
        // films that stay off bring remarks at 120 and 240 seconds; if they were on at the first
        // look and off afterwards, at 240 and 360.
        while (times > 0)
        {
            yield return Wait.Seconds(interval);
            if (!Drive.PassengersSat || !hasCause())
                continue;
            react();
            times--;
        }
    }

    private void SetUpServices()
    {
        climaSource = Owner.Add(new AudioSource { Clip = climaSound, Group = climaMixerGroup, Loop = true });
        btnCatering.OnClick.AddListener(StartCatering);
        btnClima.OnClick.AddListener(Clima);
        btnMultimedia.OnClick.AddListener(Multimedia);
    }

    private void StartPassengerChecks()
    {
        StartRoutine(Check(interval: 120, times: 2, () => !multimedia, AskForFilms));
        StartRoutine(Check(interval: 180, times: 2, () => Voyage.catering == 0, AskForCatering));
        // With a cause that is always true, the remark comes at the first look that finds the
        // passengers seated.
        StartRoutine(Check(interval: 90, times: 1, () => true, RemarkOnComfort));
        StartRoutine(Check(interval: 60, times: 1, () => Voyage.ticketExpensive, GrumbleAtFare));
    }

    private IEnumerable<Wait> Serve()
    {
        // The portion and its effects are booked at the start of the round, not at its end. One
        // round is enough to end the requests for catering, which need a count of zero.
        Voyage.cateringCount--;
        Voyage.catering++;
        Hud.AddHapiness(Mo_Player.HapinessValue, Mo_PassengerSpeech.happyPassenger);
        Hud.AddHungry(CateringPortion);
        Mo_UIAnnouncement.ins?.Play(Mo_UIAnnouncement.Announcement.Catering);

        // The assignment inside the call sets the flag together with the lamp, and the flag blocks
        // another round for the next 60 seconds.
        Light(btnCatering, catering = true);
        yield return Wait.Seconds(CateringSeconds);
        Light(btnCatering, catering = false);
    }
}
