namespace Coachline.Engine.Interface;

/// <summary>Plays lessons on a card, with a ring round the control that each frame is about. The game goes on underneath.</summary>
public sealed class TutorialOverlay : Component
{
    private const float RingMargin = 14;

    private Routine? playing;
    private TutorialFrame? shown;

    public required IReadOnlyList<Tutorial> Tutorials { get; init; }

    public required SceneObject Card { get; init; }

    public required Label Text { get; init; }

    public required Pane Ring { get; init; }

    /// <summary>When set, the first lesson starts by itself that many seconds into the scene, once for each player.</summary>
    public float? StartsAfter { get; init; }

    public bool IsPlaying => playing is { IsDone: false };

    public void Start(int tutorialIndex, int firstFrame = 0)
    {
        playing?.Stop();
        playing = StartRoutine(Play(Tutorials[tutorialIndex].Frames[firstFrame..]));
    }

    /// <summary>Writes the frame on show again, for its text may have changed meanwhile.</summary>
    public void Retell()
    {
        if (IsPlaying && shown is not null)
            Text.Text = shown.Text;
    }

    public void Stop()
    {
        playing?.Stop();
        Card.SetActive(false);
        Ring.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        string playedKey = $"Tutorial-{Tutorials[0].Name}";
        if (StartsAfter is not { } delay || Preferences.Has(playedKey))
            return;

        Preferences.SetInt(playedKey, 1);
        CallAfter(delay, () => Start(0));
    }

    private IEnumerable<Wait> Play(TutorialFrame[] frames)
    {
        Card.SetActive(true);
        foreach (var frame in frames)
        {
            shown = frame;
            Text.Text = frame.Text;
            float end = Time.Elapsed + frame.Seconds;
            while (!(frame.IsDone?.Invoke() ?? Time.Elapsed >= end))
            {
                Surround(frame.Subject);
                yield return Wait.NextFrame;
            }
        }

        Stop();
    }

    private void Surround(Pane? subject)
    {
        Ring.Owner.SetActive(subject is { Owner.IsActive: true });
        if (subject is null)
            return;

        Ring.Size = subject.Rect.Size + new Vector2(RingMargin);
        Ring.ScreenPosition = subject.ScreenRect.Center;
    }
}
