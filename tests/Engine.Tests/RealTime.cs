using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Coachline.Engine.Tests;

public static class RealTime
{
    /// <summary>Runs frames until another thread or program has brought something about, however many frames that takes.</summary>
    public static void Await(this HeadlessHost host, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); host.Step())
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, $"Waited in vain for {what}");
            Thread.Sleep(1);
        }
    }
}
