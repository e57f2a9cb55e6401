namespace Coachline.Game.Drive;

/// <summary>Starts the audio source beside it on one of several clips.</summary>
public sealed class Mo_GW_RandomSound2 : Component
{
    public List<AudioClip> sounds = [];

    protected override void OnStart() => Require<AudioSource>().Say(sounds.RandomItem());
}
