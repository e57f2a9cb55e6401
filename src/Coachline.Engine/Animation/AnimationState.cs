namespace Coachline.Engine.Animation;

/// <summary>One named thing that an animator can be doing.</summary>
public sealed record AnimationState(string Name, Motion Motion)
{
    /// <summary>Whether the animator's parameters call for this state. Without it, the state is only ever played by name.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>How long the state lasts when played by name, before the parameters take over again.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>Metres a second that the motion carries its object forward, under root motion.</summary>
    public float Speed { get; init; }

    /// <summary>How long the change into this state takes.</summary>
    public float BlendSeconds { get; init; } = 0.25f;

    /// <summary>Texts that the object's <see cref="IMarkerListener"/>s hear at these times.</summary>
    public (float Seconds, string Text)[] Markers { get; init; } = [];
}
