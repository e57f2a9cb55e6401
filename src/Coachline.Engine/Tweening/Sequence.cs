/*
 * Lays tweens and calls out by start second and plays them from the one clock inherited from
 * Tween. Show compares the new time with the last one shown and goes forwards or backwards over
 * what lies between. Reset forgets that time and puts the tweens back.
 */
namespace Coachline.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one time line. A tween that joins it plays only as part of it.</summary>
public sealed class Sequence(SceneMember target) : Tween(target)
{
    /// <summary>
    /// Below 0, so the first Show still runs a call placed at 0.
    /// </summary>
    private const float NotBegun = -1;

    private readonly List<(float Start, Tween? Tween, Action? Call)> items = [];
    private float lastStart;
    private float end;
    private float shown = NotBegun;

    public override float Duration => end;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = end;
        return Join(tween);
    }

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // Otherwise AdvanceAll would move it by its own clock too.
        tween.Stop();
        items.Add((lastStart, tween, null));
        end = MathF.Max(end, lastStart + tween.Duration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        // A Join after this starts with the pause: at end 2, Pause(1) leaves lastStart 2 and end
        // 3.
        lastStart = end;
        end += seconds;
        return this;
    }

    /// <summary>Calls when playing forwards past this point.</summary>
    public Sequence Call(Action call)
    {
        items.Add((end, null, call));
        return this;
    }

    internal override void Show(float seconds)
    {
        float before = shown;
        shown = seconds;
        if (seconds >= before)
            ShowForwards(before, seconds);
        else
            ShowBackwards(before, seconds);
    }

    internal override void Reset()
    {
        shown = NotBegun;
        // Last to first, so the earliest tween's start value stands where several change the same
        // thing.
        for (int i = items.Count - 1; i >= 0; i--)
            items[i].Tween?.Reset();
    }

    private void ShowForwards(float from, float to)
    {
        foreach (var (start, tween, call) in items)
        {
            // A call at 2 runs in the step from 1.9 to 2, not again from 2 to 2.1.
            if (start > to || start + (tween?.Duration ?? 0) <= from)
                continue;
            tween?.Show(MathF.Min(to - start, tween.Duration));
            call?.Invoke();
        }
    }

    private void ShowBackwards(float from, float to)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            // Calls have no tween, so none runs backwards.
            if (items[i] is (var start, { } tween, _) && start < from && start + tween.Duration > to)
                tween.Show(MathF.Max(to - start, 0));
        }
    }
}
