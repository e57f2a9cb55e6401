namespace Coachline.Game.Foundation;

/// <summary>Plays the interface's effects by name, the background music, and random clips that do not repeat.</summary>
public sealed class Mo_AudioManager : Mo_Singleton<Mo_AudioManager>
{
    public Mo_AudioManagerSound[] sounds = [];

    /// <summary>One of these is chosen for the manager's whole life.</summary>
    public List<Mo_AudioManagerSound> musicBackground = [];
    public List<AudioClip> randomSounds = [];
    public float randomVolume = 1;

    private readonly Deck<AudioClip> UsedClips = new();
    private AudioSource? audioSourceBackgroundMusic;
    private AudioSource? audioSourceRandom;
    private float originalMusicVolume;

    public bool IsMusicPlaying => audioSourceBackgroundMusic is { IsPlaying: true };

    /// <summary>Plays an effect from its start, unless the player has switched effects off.</summary>
    public void Play(string name)
    {
        if (Mo_Player.Instance.SfxStatus)
            SourceOf(name)?.Play();
    }

    public void Stop(string name) => SourceOf(name)?.Stop();

    public void StopAllSounds() => Array.ForEach(sounds, sound => sound.source?.Stop());

    public void PlayBackgroundMusic()
    {
        if (Mo_Player.Instance.MusicStatus && !IsMusicPlaying)
            audioSourceBackgroundMusic?.Play();
    }

    public void StopBackgroundMusic() => audioSourceBackgroundMusic?.Stop();

    public void SetMusicVolume(float value) => audioSourceBackgroundMusic?.Volume = value;

    public void ResetMusicVolume() => SetMusicVolume(originalMusicVolume);

    /// <summary>Follows the player's music switch: starts the music afresh, or stops it.</summary>
    public void SoundControl()
    {
        StopBackgroundMusic();
        PlayBackgroundMusic();
    }

    /// <summary>Plays a clip of the pool, unless one is still playing. None repeats before all have been heard.</summary>
    public void PlayRandomSound()
    {
        if (audioSourceRandom is not { IsPlaying: false })
            return;

        audioSourceRandom.Clip = UsedClips.Draw(randomSounds);
        audioSourceRandom.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        foreach (var sound in sounds)
            sound.source = AddSource(sound, sound.playOnAwake);

        var music = musicBackground.RandomItem();
        originalMusicVolume = music.volume;
        audioSourceBackgroundMusic = AddSource(music, music.playOnAwake && Mo_Player.Instance.MusicStatus);
        audioSourceRandom = Owner.Add(new AudioSource { Volume = randomVolume });
        Stage.SceneOpened += FollowEffectsSwitch;
    }

    protected override void OnDestroy() => Stage.SceneOpened -= FollowEffectsSwitch;

    // A new scene may come with a new profile.
    private void FollowEffectsSwitch(Scene scene) => InterfaceSystem.SoundsOn = Mo_Player.Instance.SfxStatus;

    private AudioSource AddSource(Mo_AudioManagerSound sound, bool playAtOnce) =>
        Owner.Add(new AudioSource { Clip = sound.clip, Volume = sound.volume, Loop = sound.loop, PlayOnCreate = playAtOnce });

    private AudioSource? SourceOf(string name)
    {
        var found = Array.Find(sounds, sound => sound.clip.Name == name);
        if (found is null)
            Log.Error($"-> Audio Manager is not found: {name}-> Please check sound name");
        return found?.source;
    }
}
