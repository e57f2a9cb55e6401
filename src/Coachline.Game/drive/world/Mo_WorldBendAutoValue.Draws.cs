/*
 * Draws the bend that Advance then plays out. Each draw builds on the last: the kind must differ,
 * and each axis flips its sign factor even when the new kind leaves it unused.
 */
namespace Coachline.Game.Drive;

public sealed partial class Mo_WorldBendAutoValue
{
    /// <summary>Draws the next bend, and starts it from a flat world.</summary>
    public void GetRandomBendBias()
    {
        // The draw still goes on, so that ResetValues flattens the world, but Advance then does
        // nothing until active is set again.
        if (fadeDisable)
            active = false;

        currentBendBias = new BendBias
        {
            bend = DrawAnotherKind(),
            effectTime = Chance.Range(minStraightTime, maxStraightTime),
            bendX = Alternate(ref previousDirectionX) * Chance.Range(minBendX, maxBendX),
            bendY = Alternate(ref previousDirectionY) * Chance.Range(minBendY, maxBendY),
            biasX = Chance.Range(minBiasX, maxBiasX),
            biasY = Chance.Range(minBiasY, maxBiasY),
        };
        // Clears the leg counts too; left at 2, they would end the new bend after its first step.
        ResetValues();
        if (debugText)
            Log.Info(Describe(currentBendBias));
    }

    private static int Alternate(ref int direction)
    {
        // A stored 0 becomes 1 and gives -1; the next call gives 1.
        direction = 1 - direction;
        return direction == 1 ? -1 : 1;
    }

    private static string Describe(BendBias drawn)
    {
        string sideways = FormattableString.Invariant($"\n Eğim X: {drawn.bendX}\n Pivot X: {drawn.biasX}");
        string upwards = FormattableString.Invariant($"\n Eğim Y: {drawn.bendY}\n Pivot Y: {drawn.biasY}");
        return "Eğim Tipi: " + drawn.bend switch
        {
            Bend.X => $"{drawn.bend}{sideways}",
            Bend.Y => $"{drawn.bend}{upwards}",
            Bend.XY => $"{drawn.bend}{sideways}{upwards}",
            _ => FormattableString.Invariant($"Düz Yol\n Düz Yol Süresi: {drawn.effectTime}"),
        };
    }

    /// <summary>
    /// ToList runs before the assignment, so the filter still compares with the old kind.
    /// </summary>
    private Bend DrawAnotherKind() => previousBend = Enum.GetValues<Bend>().Where(kind => kind != previousBend).ToList().RandomItem();
}
