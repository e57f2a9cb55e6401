/*
 * A call to PlayRandomSound speaks at most one remark, through the source that OnStart creates,
 * and is dropped rather than queued if the chance draw fails.
 */
namespace Coachline.Game.Drive;

/// <summary>Now and then plays a remark in the player's language, none twice before all have been heard.</summary>
public sealed class Mo_GW_RandomSound : Component
{
    public List<Mo_LanguageSound> playerSounds = [];
    public float soundPlayChance = 0.5f;
    public float volume = 1;
    public AudioGroup? mixerGroupExt;
    public AudioGroup? mixerGroupInt;

    private readonly Deck<AudioClip> remarks = new();
    private AudioSource? source;

    public void PlayRandomSound()
    {
        // A null source fails this pattern as a playing one does, so calls before OnStart are
        // ignored.
        if (Chance.Value > soundPlayChance || source is not { IsPlaying: false })
            return;

        var language = Localisation.Language == "TURKISH" ? Mo_LanguageSound.Language.Turkish : Mo_LanguageSound.Language.English;
        // A missing set or an empty list means silence, so the deck is never asked to draw from
        // nothing.
        if (playerSounds.Find(set => set.LanguageName == language)?.audioClips is [_, ..] clips)
            source.Say(remarks.Draw(clips));
    }

    protected override void OnStart()
    {
        source = CabinVoice.AddSource(Owner, mixerGroupExt, mixerGroupInt);
        source.Volume = volume;
    }
}
