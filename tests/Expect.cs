/*
 * Each helper passes its comparison to Assert.True with a message that quotes the checked
 * expression, which the compiler fills in as the last argument when a caller leaves it out.
 */
using System.Runtime.CompilerServices;

namespace Coachline.Tests;

/// <summary>Assertions that name the value that they check, as it is written in the test, so that a failure says what was wrong.</summary>
internal static class Expect
{
    public static void Equal<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Assert.True(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {actual}, not {expected}");

    /// <summary>
    /// The bound itself passes, while NaN on either side fails, because a comparison with NaN is
    /// false.
    /// </summary>
    public static void Near(float expected, float actual, float within, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Assert.True(MathF.Abs(expected - actual) <= within, $"{what} is {actual}, not {expected} within {within}");

    /// <summary>
    /// The limit itself fails here and in Below, whereas Between accepts both of its ends.
    /// </summary>
    public static void Above(float least, float actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Assert.True(actual > least, $"{what} is {actual}, not above {least}");

    public static void Below(float most, float actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Assert.True(actual < most, $"{what} is {actual}, not below {most}");

    public static void Between(float least, float most, float actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Assert.True(actual >= least && actual <= most, $"{what} is {actual}, not from {least} to {most}");
}
