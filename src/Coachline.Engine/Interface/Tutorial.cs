namespace Coachline.Engine.Interface;

/// <summary>A lesson: frames of text that follow one another.</summary>
public sealed record Tutorial(string Name, params TutorialFrame[] Frames);

/// <summary>One thing to say, and the control that it is about.</summary>
public sealed class TutorialFrame
{
    public string Text { get; set; } = "";

    public Pane? Subject { get; init; }

    /// <summary>Whether the player has done what the frame asks. Without it, the frame stays for <see cref="Seconds"/>.</summary>
    public Func<bool>? IsDone { get; init; }

    public float Seconds { get; init; } = 10;
}
