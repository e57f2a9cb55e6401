namespace Coachline.Content.Sounds;

/// <summary>One engine as heard from one place. The three loops idle at a pitch of 0.75.</summary>
public sealed record EngineSounds(AudioClip Start, AudioClip Stop, AudioClip OnLoad, AudioClip OffLoad, AudioClip Idle);
