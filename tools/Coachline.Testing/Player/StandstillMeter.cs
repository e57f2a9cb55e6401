namespace Coachline.Testing.Player;

/// <summary>
/// Measures the longest time that the coach got nowhere although its driver wanted to go on and worked the pedals to do so, as
/// when traffic boxes it in. Waiting on purpose, at a red light or in a bay, does not count.
/// </summary>
public sealed class StandstillMeter
{
    /// <summary>Less than this, in metres, is no headway.</summary>
    public const float Headway = 1;

    private float spanSeconds;
    private float spanStart;
    private bool spanTried;
    private bool inSpan;

    /// <summary>The longest span so far, in seconds.</summary>
    public float Longest { get; private set; }

    /// <summary>The span going on now, in seconds, whether or not the pedals have been tried in it yet.</summary>
    public float Current => inSpan ? spanSeconds : 0;

    /// <summary>Whether the driver has tried the pedals in the span going on now, which makes it count.</summary>
    public bool IsTried => inSpan && spanTried;

    /// <param name="seconds">The time since the last sample.</param>
    /// <param name="wantsToGo">The driver means to move on, and nothing but the world stops it.</param>
    /// <param name="pressing">The driver holds the pedal that would move the coach the way it wants.</param>
    /// <param name="advance">How far the coach has come, in metres, by whatever the driver is doing now.</param>
    public void Sample(float seconds, bool wantsToGo, bool pressing, float advance)
    {
        if (!wantsToGo || (inSpan && advance > spanStart + Headway))
            inSpan = false;
        if (!wantsToGo)
            return;

        if (!inSpan)
            (inSpan, spanStart, spanSeconds, spanTried) = (true, advance, 0, false);
        else
            spanSeconds += seconds;

        spanTried |= pressing;
        if (spanTried)
            Longest = MathF.Max(Longest, spanSeconds);
    }

    /// <summary>The driver has begun something else, such as backing up, whose headway is measured differently.</summary>
    public void Restart() => inSpan = false;
}
