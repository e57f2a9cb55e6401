/*
 * Builds three message lines and exposes the parts that the hud drives. Info and Speech are
 * invisible through an alpha of zero while their objects stay active, whereas Flash is scaled away
 * by an animation.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>The lines that come and go: what to do next, why the mood has changed, and what the passengers say.</summary>
internal sealed class Notices
{
    private const float FlashSeconds = 3;
    private const float PopSeconds = 0.25f;

    /// <summary>
    /// Growth counts from full size: -1 is gone and 0 is normal. Away holds the line at nothing,
    /// and Move runs the pop for FlashSeconds. Neither blends, since the pop makes its own
    /// transition.
    /// </summary>
    private static readonly AnimationController Popping = new(
        [""],
        new AnimationState("Away", (pose, _, _) => pose[0].Growth = -1) { When = _ => true, BlendSeconds = 0 },
        new AnimationState("Move", Pop) { Seconds = FlashSeconds, BlendSeconds = 0 });

    public readonly SceneObject Root;
    public readonly CanvasGroup Info;
    public readonly Label InfoText;
    public readonly CanvasGroup Speech;
    public readonly Label SpeechText;
    public readonly Animator Flash;
    public readonly Label FlashText;
    public readonly Image FlashFace;

    public Notices()
    {
        Info = Faded(Ui.Row(Ui.Icon(Icons.Info).Colored(Theme.Accent), Ui.Label("", Theme.Strong).Wrapped().Growing().As(out InfoText))
            .Padded(Theme.LargeGap, Theme.Gap).Backed(Theme.Glass, Theme.PanelRadius).Wide(470).Pinned(Anchor.Top, y: Theme.Gap));
        Speech = Faded(Ui.Pill(Ui.Icon(Icons.Speech, 20).Colored(Theme.Info), Ui.Label("", Theme.Body).As(out SpeechText))
            .AtMost(width: 760).Pinned(Anchor.Bottom, y: 96));
        Flash = Ui.Pill(Ui.Icon(null).As(out FlashFace), Ui.Label("", Theme.Strong).As(out FlashText))
            .Pinned(Anchor.Top, y: 92).Owner.Add(new Animator { Controller = Popping });
        Root = Ui.Group(Info, Speech, Flash).Named("Notices");
    }

    /// <summary>
    /// Returns the group and not the line, because alpha is what the hud has to change.
    /// </summary>
    private static CanvasGroup Faded(SceneMember line) => line.Owner.Add(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// Takes the time to the nearer end, so the line shrinks as it grew. At 0 seconds the growth is
    /// -1, from 0.25 to 2.75 it is 0, and at 2.9 the ease is read at 0.1 / 0.25 = 0.4. Past 3
    /// seconds the clamp keeps it at -1.
    /// </summary>
    private static void Pop(Span<JointPose> pose, float seconds, Animator animator) =>
        pose[0].Growth = Ease.OutBack.At(Maths.Clamp01(MathF.Min(seconds, FlashSeconds - seconds) / PopSeconds)) - 1;
}
