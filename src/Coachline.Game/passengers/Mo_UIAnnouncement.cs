/*
 * Plays recorded announcements through an audio source on its owner. OnStart makes the source and
 * loads the clips, and Play does nothing while either is missing. The starting announcement is
 * followed by a second clip, niceJourney, after a pause.
 */
using Coachline.Game.Drive;

namespace Coachline.Game.Passengers;

/// <summary>The captain's announcements. One that is asked for while another plays is dropped.</summary>
public sealed class Mo_UIAnnouncement : Mo_Singleton<Mo_UIAnnouncement>
{
    private const float BreathSeconds = 0.5f;

    public string testLanguage = "";
    public AudioGroup? mixerGroupExt;
    public AudioGroup? mixerGroupInt;
    public Mo_SoundInfo? sounds;
    public AudioSource? source;

    public enum Announcement { Starting, Ending, Resting, RestEnding, Catering, SeatBell, Info }

    public void Play(int announcement) => Play((Announcement)announcement);

    public void Play(Announcement announcement)
    {
        // IsDefined stops numbers outside 0 to 6 from the other overload; without it, 7 would fall
        // to the last arm and play captainInfo.
        if (source is not { IsPlaying: false } voice || sounds is null || !Enum.IsDefined(announcement))
            return;

        voice.Say(announcement switch
        {
            Announcement.Starting => sounds.journeyStarting,
            Announcement.Ending => sounds.journeyEnding,
            Announcement.Resting => sounds.journeyResting,
            Announcement.RestEnding => sounds.journeyRestEnding,
            Announcement.Catering => sounds.cateringStarting,
            Announcement.SeatBell => sounds.seatBell,
            _ => sounds.captainInfo,
        });

        // A starting clip of 4 seconds puts the wish at 4.5, and an absent one at 0.5. The wish
        // calls Say directly, so the IsPlaying check does not apply to it.
        if (announcement == Announcement.Starting && sounds.niceJourney is { } wish)
            this.Coroutine(() => voice.Say(wish), (sounds.journeyStarting?.Length ?? 0) + BreathSeconds);
    }

    protected override void OnStart()
    {
        source = CabinVoice.AddSource(Owner, mixerGroupExt, mixerGroupInt);
        sounds = CabinVoice.Load(Mo_RM.GetSoundInfo, testLanguage);
    }
}
