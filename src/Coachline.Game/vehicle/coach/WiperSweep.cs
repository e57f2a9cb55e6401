namespace Coachline.Game.Vehicles;

/// <summary>The swing of a pair of wipers, which is the same seen from outside and from the cockpit.</summary>
internal sealed class WiperSweep
{
    private const float StrokeSeconds = 0.565f;
    private const float DefaultAngle = 90;
    private const int MostArms = 2;

    // Strokes are made once, so that wipers started while they are still returning swing from the parked pose again.
    [NotCopied]
    private Tween[]? strokes;

    /// <summary>The strokes that are running.</summary>
    public List<Tween> Running { get; } = [];

    /// <param name="axes">The arms swing about each axis whose part of this is positive.</param>
    public void Start(IEnumerable<Transform> arms, Vector3 axes, float maxRotation, bool positive)
    {
        if (Running.Count > 0)
            return;

        float angle = (maxRotation == 0 ? DefaultAngle : maxRotation) * (positive ? 1 : -1);
        var turn = new Vector3(axes.X > 0 ? angle : 0, axes.Y > 0 ? angle : 0, axes.Z > 0 ? angle : 0);
        strokes ??= [.. arms.Take(MostArms).Select(arm => arm.TweenTurn(turn, StrokeSeconds).Looping(yoyo: true).Eased(Ease.InOutSine))];
        Running.AddRange(strokes);
        Running.ForEach(stroke => stroke.Restart());
    }

    public void Stop()
    {
        Running.ForEach(stroke => stroke.Rewind());
        Running.Clear();
    }
}
