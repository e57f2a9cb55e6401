namespace Coachline.Game.Vehicles;

/// <summary>Makes the sound sources of a vehicle's parts, and keeps them together under one child.</summary>
public static class Mo_VDX_CreateAudioSource
{
    private const string HolderName = "All Audio Sources";

    /// <summary>With both distances 0 the sound has no place.</summary>
    public static AudioSource NewAudioSource(
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? audioClip,
        bool loop = false,
        bool playNow = false,
        bool destroyAfterFinished = false,
        AudioGroup? mixerGroup = null)
    {
        var holder = go.Transform.Find(HolderName)?.Owner ?? go.AddChild(HolderName);
        var source = holder.AddChild(audioName).Add(new AudioSource
        {
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            Volume = volume,
            Clip = audioClip,
            Loop = loop,
            DopplerLevel = 0.5f,
            Group = mixerGroup,
            SpatialBlend = minDistance == 0 && maxDistance == 0 ? 0 : 1,
            PlayOnCreate = playNow,
        });
        if (destroyAfterFinished)
            source.Owner.Destroy(audioClip?.Length ?? 0);
        return source;
    }

    /// <summary>The source of that name that was made for this object before, if there is one.</summary>
    public static AudioSource? FindAudioSource(SceneObject go, string audioName) =>
        go.Transform.Find($"{HolderName}/{audioName}")?.Get<AudioSource>();

    public static void NewHighPassFilter(AudioSource? source, float freq, int level)
    {
        if (source.Exists())
            (source.HighPassCutoff, source.HighPassResonance) = (freq, level);
    }

    /// <summary>Starts the source unless it is playing already.</summary>
    public static void KeepPlaying(this AudioSource source)
    {
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>Plays one of the clips, if there are any.</summary>
    public static void PlayAnyOf(this AudioSource source, AudioClip[] clips)
    {
        if (clips.Length == 0)
            return;
        source.Clip = clips.RandomItem();
        source.Play();
    }
}
