namespace Coachline.Game.Drive;

/// <summary>
/// Makes the straight highway seem to wind and climb. Each bend swells and ebbs in two legs at the pace of the coach, and is followed
/// by one of another kind, drawn by lot.
/// </summary>
public sealed partial class Mo_WorldBendAutoValue : Mo_Singleton<Mo_WorldBendAutoValue>
{
    /// <summary>How far the present legs have come, from 0 to 1.</summary>
    public static float tx, ty;
    public static float tStraight;
    public static BendBias? currentBendBias;

    private const float FastestPace = 5;
    private const float SlowestBendingSpeed = 5;

    /// <summary>Speed in km/h times seconds, for one leg at the fastest pace.</summary>
    private const float LegLength = 1000;
    private const int LegsToABend = 2;

    public bool active = true;

    /// <summary>Whether the present bend is the last.</summary>
    public bool fadeDisable;
    public bool debugText;
    public required WorldBend controller;

    /// <summary>The zone that road segments copy to fade the bending out or in.</summary>
    public required Template trigger;

    /// <summary>From 1 for the slowest bends to 5 for the fastest.</summary>
    public float effectSpeedMultiplier = FastestPace;
    public float minStraightTime = 5, maxStraightTime = 60;
    public float minBendX = -3, maxBendX = 3;
    public float minBiasX, maxBiasX;
    public float minBendY = -3, maxBendY = 3;
    public float minBiasY, maxBiasY;
    public float startBendX, startBendY;
    public float bendCountX, bendCountY;
    public Bend previousBend = Bend.Straight;
    public int previousDirectionX, previousDirectionY = 1;

    /// <summary>The pace to go back to after a fade.</summary>
    public float _efs = 1;

    static Mo_WorldBendAutoValue() => Restart.Resets(() => (tx, ty, tStraight, currentBendBias) = (0, 0, 0, null));

    public enum Bend { X, Y, XY, Straight }

    public void Disable()
    {
        active = false;
        ResetValues();
    }

    public void ResetValues()
    {
        controller.BendX = controller.BendY = controller.BiasX = controller.BiasY = 0;
        bendCountX = bendCountY = startBendX = startBendY = 0;
    }

    public void EffectMultiplier(float value) => effectSpeedMultiplier = value;

    /// <summary>Hurries the present bend to its end, and lets none follow.</summary>
    public void DisableFade()
    {
        fadeDisable = true;
        _efs = effectSpeedMultiplier;
        effectSpeedMultiplier = FastestPace;
    }

    public void EnableFade()
    {
        (fadeDisable, active) = (false, true);
        effectSpeedMultiplier = _efs;
        GetRandomBendBias();
    }

    /// <summary>Moves the bending on by a frame of driving at that speed in km/h.</summary>
    public void Advance(float speed)
    {
        if (speed <= SlowestBendingSpeed || currentBendBias is null || !active)
            return;

        float step = Time.Delta * speed / ((FastestPace + 1 - effectSpeedMultiplier) * LegLength);
        if (currentBendBias is { bend: Bend.X or Bend.XY } sideways)
        {
            controller.BiasX = sideways.biasX;
            controller.BendX = RunLeg(ref tx, ref startBendX, ref sideways.bendX, ref bendCountX, step);
            if (bendCountX >= LegsToABend && sideways.bend != Bend.XY)
                GetRandomBendBias();
        }

        if (currentBendBias is { bend: Bend.Y or Bend.XY } upwards)
        {
            controller.BiasY = upwards.biasY;
            controller.BendY = RunLeg(ref ty, ref startBendY, ref upwards.bendY, ref bendCountY, step);
            if (bendCountY >= LegsToABend && (upwards.bend != Bend.XY || bendCountX >= LegsToABend))
                GetRandomBendBias();
        }

        if (currentBendBias is { bend: Bend.Straight } straight)
            RunStraight(straight);
    }

    protected override void OnStart()
    {
        // The last drive may have ended half-way through a leg, and the world would leap to there as this one reaches the highway.
        tx = ty = tStraight = 0;
        GetRandomBendBias();
    }

    protected override void OnLateFrame() => Advance(Mo_GameManager.ins?.carController?.speed ?? 0);

    /// <summary>Gives the bend at the leg's present point, and moves on. At its end the leg turns round.</summary>
    private static float RunLeg(ref float progress, ref float from, ref float to, ref float legsDone, float step)
    {
        float bend = Maths.Lerp(from, to, progress);
        progress += step;
        if (progress >= 1)
            (progress, from, to, legsDone) = (0, to, from, legsDone + 1);
        return bend;
    }

    private void RunStraight(BendBias straight)
    {
        ResetValues();
        tStraight += Time.Delta;
        if (tStraight <= straight.effectTime)
            return;

        tStraight = 0;
        GetRandomBendBias();
    }

    /// <summary>One bend, or a straight stretch of <see cref="effectTime"/> seconds.</summary>
    public sealed class BendBias
    {
        public Bend bend;
        public float effectTime;
        public float bendX, bendY;
        public float biasX, biasY;
    }
}
