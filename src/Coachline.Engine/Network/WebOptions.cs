namespace Coachline.Engine.Network;

/// <summary>The limits of one request, which the server has no say in. The defaults suit a small document.</summary>
public sealed record WebOptions
{
    public int MostBytes { get; init; } = 1 << 20;

    /// <summary>For the whole request, from finding the server to the last byte.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>
    /// A download that brings less than this in any <see cref="SlowWindow"/> is given up, so that a server that trickles cannot hold
    /// up what waits behind it for the whole <see cref="TimeLimit"/>. A server that has not begun to answer by the end of the first
    /// window is given up as well. 0 for no such floor.
    /// </summary>
    public int LeastBytesPerSecond { get; init; }

    public TimeSpan SlowWindow { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Headers with an empty value are left out.</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];
}
