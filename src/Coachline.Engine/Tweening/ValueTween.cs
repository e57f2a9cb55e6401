namespace Coachline.Engine.Tweening;

/// <summary>Reads a start value when it first shows, and from then on blends away from that.</summary>
internal sealed class ValueTween<T>(SceneMember target, float duration, Func<T> read, Action<T, float> blend) : Tween(target)
    where T : struct
{
    private T? start;

    public override float Duration => duration;

    internal override void Show(float seconds) => blend(start ??= read(), duration > 0 ? Easing.At(seconds / duration) : 1);

    internal override void Reset()
    {
        if (start is { } value)
            blend(value, 0);
    }
}
